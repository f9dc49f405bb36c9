/*
 * Checks when a scene's audio sources start, end and fall silent, using the headless host in place
 * of real sound. Title builds a host whose two scenes share a bare controller that exposes the
 * scene's audio slots. Clip lengths are supplied by the test, so advancing the host's clock
 * decides when a clip has ended. Results are read from IsPlaying and from the platform's recorded
 * audio events.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Foundation;

public class AudioSourceTests
{
    private sealed class Player(ControllerContext c) : Controller(c)
    {
        public override void Start() { }
        public IAudioSource Slot(int i) => Scene.AudioSources[i];
    }

    private static (HeadlessHost, Player) Title()
    {
        var dir = new SceneDirectory().Register("Title", c => new Player(c)).Register("Info", c => new Player(c));
        var host = new HeadlessHost(scenes: dir).Start("Title");
        // With 0.2 s for "search" and 3 s for other clips, 0.25 s outlasts the click, and the
        // further 10 s outlast the tune's length more than three times, so it must be looping.
        host.Platform.ClipLengths = clip => clip == "search" ? 0.2f : 3f;
        return (host, (Player)host.Controller);
    }

    [Fact]
    public void A_clip_plays_for_its_length_and_a_tune_until_it_is_stopped()
    {
        var (host, title) = Title();
        var click = title.Slot(0);
        var tune = title.Slot(1);
        click.Play();
        tune.Play();
        host.Advance(0.25);
        Assert.False(click.IsPlaying);
        host.Advance(10);
        Assert.True(tune.IsPlaying);
        Assert.Contains(host.Platform.AudioEvents, e => e is { ClipName: "titleTheme", Action: AudioAction.Play, Loop: true });
        tune.Stop();
        Assert.False(tune.IsPlaying);
    }

    [Fact]
    public void Leaving_a_scene_stops_what_it_plays()
    {
        var (host, title) = Title();
        title.Slot(1).Play();
        host.Runtime.LoadScene("Info");
        host.Step();
        // The last event for the tune is what counts, since its Play event is recorded earlier in
        // the same list.
        Assert.Equal(AudioAction.Stop, host.Platform.AudioEvents.Last(e => e.ClipName == "titleTheme").Action);
    }
}
