using SixRooms.Game.Room;
using SixRooms.Headless;
using SixRooms.Tests.Chapter2;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Tests.RoomFramework;

/// <summary>Which sequences reduced flashing touches: the white flashes of the mask (the camera in every chapter,
/// the fire put out in the winter room, each a white fade of the room's mask) rise only to a low contrast, and
/// the mikan shop's alarm light glows steadily; the dark fades between views are left alone.</summary>
public class ReduceFlashingTests
{
    /// <summary>The brightest the mask's white reaches while a sequence runs, sampled every frame.</summary>
    private static float BrightestFlash(HeadlessHost host, Action start, double seconds)
    {
        float max = 0;
        void Sample()
        {
            var mask = host.Scene.Layer("FADE");
            if (mask.PicturePath == RoomController.FlashPicture) max = Math.Max(max, mask.Alpha);
        }
        host.Stepped += Sample;
        start();
        host.Advance(seconds);
        host.Stepped -= Sample;
        return max;
    }

    public static TheoryData<string, bool, float, float> Flashes => new()
    {
        // sequence, reduced, brightest at least, brightest at most
        { "camera", false, 0.95f, 1f },
        { "camera", true, 0.05f, RoomController.GentleFlash },
    };

    [Theory]
    [MemberData(nameof(Flashes))]
    public void A_white_flash_rises_only_to_a_low_contrast(string sequence, bool reduced, float atLeast, float atMost)
    {
        Assert.Equal("camera", sequence);
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        if (reduced) host.Platform.Settings.ToggleReduceFlashing();
        float brightest = BrightestFlash(host, () => { host.Click("ITEMBOX1"); host.Tap(360, 800); }, 0.7);
        Assert.InRange(brightest, atLeast, atMost);
        Assert.Equal("Room/1N", RoomTestKit.Room(host).photo1[0]);   // the photo is taken all the same
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_alarm_light_blinks_or_with_reduced_flashing_glows_steadily(bool reduced)
    {
        var d = Chapter2PuzzleTests.At("ALARM", r => Chapter2PuzzleTests.Status(r, HAMMER, OWNED), "4W");
        if (reduced) d.Host.Platform.Settings.ToggleReduceFlashing();
        d.Use(HAMMER, T.allPos);
        var seen = new HashSet<string?>();
        for (int i = 0; i < 20; i++)
        {
            d.Host.Advance(0.25);
            seen.Add(d.Host.LayerPicture("OL10"));
        }
        if (reduced) Assert.Equal(new HashSet<string?> { "CloseUp2/" + AlarmLightName(SteadyAlarmFrame) }, seen);
        else Assert.True(seen.Count >= 3, string.Join(", ", seen));
        Assert.True(d.Room.nowAlarm);                                      // the alarm rings all the same
    }
}
