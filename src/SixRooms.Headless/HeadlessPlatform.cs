using SixRooms.Game.Hosting;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Headless;

/// <summary>The platform without a device: input comes from the test, output goes into records.</summary>
public sealed class HeadlessPlatform : PlatformBase
{
    public HeadlessPlatform(IKeyValueStore store, int width, int height, HouseAdKit ads)
        : base(store, ads, width, height, new Random(1))
    {
    }

    /// <summary>The millisecond part of the local time, as a test gives it.</summary>
    public int Milliseconds { get; set; }
    protected override int ReadMilliseconds() => Milliseconds;

    public List<string> LogLines { get; } = new();
    public List<string> OpenedUrls { get; } = new();
    public List<string> Screenshots { get; } = new();
    public List<AudioEvent> AudioEvents { get; } = new();
    public int ReleaseRequests { get; private set; }

    /// <summary>The clip length a source reports as playing; tests may give real lengths.</summary>
    public Func<string, float> ClipLengths { get; set; } = _ => 0.5f;

    public override void OpenUrl(string url) => OpenedUrls.Add(url);
    public override void SaveScreenshot(string fileName) => Screenshots.Add(fileName);
    protected override void WriteLog(string line) => LogLines.Add(line);
    public override void ReleaseUnusedPictures() => ReleaseRequests++;

    public override float ClipLength(string clipName) => ClipLengths(clipName);
    public override void OnAudio(AudioEvent audioEvent) => AudioEvents.Add(audioEvent);
}
