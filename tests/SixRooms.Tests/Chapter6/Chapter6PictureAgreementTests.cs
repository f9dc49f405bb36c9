using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using SkiaSharp;

namespace SixRooms.Tests.Chapter6;

/// <summary>What players and the art review missed in the winter room's pictures, checked by colour where it
/// must (or must not) be: the fire above the bar, the tree's pot on the floor, the hose on the extinguisher,
/// the bear's hat on his way out, nothing at the picture's top edge.</summary>
public class Chapter6PictureAgreementTests
{
    private const int W = 180, H = 320;

    /// <summary>How many pixels of the picture, inside the region (reference frame, y up), are within a small
    /// distance of the colour.</summary>
    private static int PixelsOf(string path, SKColor colour, TouchPoint region)
    {
        using var bmp = Pictures.Book.Render(path, W, H);
        Assert.NotNull(bmp);
        int n = 0;
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++)
        {
            float rx = (x + 0.5f) * 720f / W, ry = 1280f - (y + 0.5f) * 1280f / H;
            if (rx < region.X1 || rx > region.X2 || ry < region.Y1 || ry > region.Y2) continue;
            var p = bmp!.GetPixel(x, y);
            if (p.Alpha > 200 && Math.Abs(p.Red - colour.Red) + Math.Abs(p.Green - colour.Green) + Math.Abs(p.Blue - colour.Blue) < 30) n++;
        }
        return n;
    }

    private static readonly SKColor PineDark = new(0x1f, 0x58, 0x38);
    private static readonly SKColor FlameYellow = new(0xff, 0xd4, 0x4a), PotRed = new(0xd2, 0x3c, 0x3c), Hose = new(0x30, 0x30, 0x36);

    public static TheoryData<string, string, SKColor, TouchPoint, bool> Findings => new()
    {
        // what, picture, colour, where, found there
        { "the fire shows above the bar", "CloseUp6/FIREPLACE", FlameYellow, new(0, 420, 720, 1280), true },
        { "no fire under the bar", "CloseUp6/FIREPLACE", FlameYellow, new(0, 0, 720, 370), false },
        { "the tree's pot stands on the floor", "Room6/BN", PotRed, new(440, 578, 520, 625), true },
        { "the ending's extinguisher has its hose", "ETC/ENDING6", Hose, new(100, 440, 140, 560), true },
        { "the bear leaves in his hat", "Room6/BS_END", PotRed, new(306, 512, 414, 640), true },
        { "the back of the tree shows where a tap reaches it", "CloseUp6/COUNTER_BACK_EXT", PineDark, new(0, 690, 90, 850), true },
        { "and no tree shows where a tap cannot reach it", "CloseUp6/COUNTER_BACK_EXT", PineDark, new(0, 900, 140, 1200), false },
    };

    [Theory]
    [MemberData(nameof(Findings))]
    public void What_the_players_missed_is_where_it_belongs(string what, string path, SKColor colour, TouchPoint region, bool found)
    {
        int n = PixelsOf(path, colour, region);
        Assert.True(found ? n > 0 : n == 0, $"{what}: {n} pixels of it in {path} at {region}");
    }

    /// <summary>The lifted tier stands whole inside the picture: its top band is the plain little room's wall.</summary>
    [Fact]
    public void The_lifted_tier_leaves_the_top_edge_to_the_wall()
    {
        using var up = Pictures.Book.Render("CloseUp6/ROOM_WL_UP", W, H)!;
        using var plain = Pictures.Book.Render("CloseUp6/ROOM_WL", W, H)!;
        int band = (int)Math.Ceiling(24f * H / 1280);
        for (int y = 0; y < band; y++)
        for (int x = 0; x < W; x++)
            Assert.True(up.GetPixel(x, y) == plain.GetPixel(x, y), $"something is drawn at the top edge at {x},{y}");
    }
}
