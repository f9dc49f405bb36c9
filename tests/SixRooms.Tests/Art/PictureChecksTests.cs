/*
 * Proves that the drawing checks and the seam measure report the right things and leave the
 * pictures unchanged. PictureChecks.Open() starts a watch that lasts until it is disposed;
 * drawings rendered meanwhile report their texts and any paint past an outline declared with
 * Inside. Most cases pass a small drawing to Checked, which renders it in an empty book and
 * returns the notes. Seams are measured separately, from a base picture and an overlay.
 */
using SixRooms.Art;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using SkiaSharp;

namespace SixRooms.Tests.Art;

/// <summary>The kit's checks that the bar's test relies on: they note what the bar forbids and nothing else.</summary>
public class PictureChecksTests
{
    /// <summary>
    /// By default 450 pixels stand for 720 units, which is 0.625 pixels per unit, and the height
    /// follows the same ratio: 450 * 1280 / 720 = 800.
    /// </summary>
    private static PictureChecks Checked(Action<Canvas> draw, int pixelWidth = 450, float w = 720, float h = 1280)
    {
        var book = PictureBook.Empty();
        book.Add("Test/X", draw, w, h);
        var checks = PictureChecks.Open();
        // The watch is closed before it is returned, so callers read finished notes; the lists
        // must stay readable after disposal.
        using (checks) book.Render("Test/X", pixelWidth, (int)(pixelWidth * h / w))!.Dispose();
        return checks;
    }

    [Fact]
    public void Text_is_noted_at_its_size_in_pixels_through_scalings()
    {
        var checks = Checked(c =>
        {
            c.Text("plain", 100, 100, 40, SKColors.Black);
            c.Scaled(0.5f, 0.5f, 0, 0, () => c.TextOnLine("halved", 100, 100, 40, SKColors.Black));
            c.Text("invisible", 100, 100, 10, SKColors.Transparent);
        });
        // 40 units * 0.625 = 25 pixels, and half of that inside the scaling. The transparent text
        // must be missing, since nobody can see it.
        Assert.Equal(new[] { ("plain", 25f), ("halved", 12.5f) }, checks.Texts.Select(t => (t.Text, MathF.Round(t.Pixels, 2))));
    }

    /// <summary>
    /// The first box spans 100 to 300 around a centre of 200, so a radius of 90 stays 10 inside and
    /// 110 goes 10 past. Paint removed by a clip does not count, and a rotated outline turns with
    /// its part. "Unbreakable" has no space to wrap at, so it overruns a box 60 wide.
    /// </summary>
    public static TheoryData<string, Action<Canvas>, bool> Outlines() => new()
    {
        { "a part inside", c => c.Inside(new RefRect(100, 100, 200, 200), () => c.Circle(200, 200, 90, SKColors.Red)), false },
        { "a part past the edge", c => c.Inside(new RefRect(100, 100, 200, 200), () => c.Circle(200, 200, 110, SKColors.Red)), true },
        { "a part past the edge but clipped away", c => c.Clipped(new RefRect(100, 100, 200, 200),
            () => c.Inside(new RefRect(100, 100, 200, 200), () => c.Circle(200, 200, 130, SKColors.Red))), false },
        { "a rotated part", c => c.Rotated(45, 200, 200, () => c.Inside(new RefRect(150, 150, 100, 100), () => c.Rect(new RefRect(150, 150, 100, 100), SKColors.Red))), false },
        { "a word too long for its text box", c => c.TextBox(new RefRect(100, 100, 60, 200), "Unbreakable", 40, SKColors.Black), true },
        { "a label that fits", c => c.Label(new RefRect(100, 100, 300, 80), "RESET", 40, SKColors.Gray, SKColors.White), false },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Parts_past_a_declared_outline_are_noted(string what, Action<Canvas> draw, bool noted)
    {
        var checks = Checked(draw);
        // The > binds tighter than ==, so this compares noted with (Count > 0).
        Assert.True(noted == checks.Outside.Count > 0, what + ": " + string.Join(", ", checks.Outside));
    }

    [Fact]
    public void The_picture_is_the_same_with_the_checks_open_or_not()
    {
        var book = PictureBook.Empty();
        // A radius of 120 overruns the box by 20, so the checks have something to note while the
        // bytes are compared.
        book.Add("Test/X", c => c.Inside(new RefRect(100, 100, 200, 200), () => c.Circle(200, 200, 120, SKColors.Red)));
        using var plain = book.Render("Test/X", 180, 320)!;
        using (PictureChecks.Open())
        {
            using var checkedOne = book.Render("Test/X", 180, 320)!;
            Assert.Equal(plain.Bytes, checkedOne.Bytes);
        }
    }

    /// <summary>
    /// The second patch is 14 levels lighter than the base in each channel, close enough to look
    /// like a mistake. An identical colour has no visible edge; an outline, a clearly different
    /// colour or a fading glow looks intended.
    /// </summary>
    public static TheoryData<string, Action<Canvas>, bool> Overlays() => new()
    {
        { "a patch of exactly the base's colour", c => c.Rect(new RefRect(200, 400, 300, 300), new SKColor(0x80, 0x90, 0xa0)), false },
        { "a patch a few levels lighter", c => c.Rect(new RefRect(200, 400, 300, 300), new SKColor(0x8e, 0x9e, 0xae)), true },
        { "an outlined part", c => c.Rect(new RefRect(200, 400, 300, 300), new SKColor(0x8e, 0x9e, 0xae), SKColors.Black, 4), false },
        { "a part of another colour", c => c.Rect(new RefRect(200, 400, 300, 300), new SKColor(0xe0, 0x40, 0x30)), false },
        { "a soft glow", c => c.Glow(360, 640, 200, new SKColor(0xff, 0xff, 0xff, 0x40)), false },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_patch_of_a_near_colour_shows_as_a_seam(string what, Action<Canvas> overlay, bool seam)
    {
        var book = PictureBook.Empty();
        book.Add("Test/BASE", c => c.Fill(new SKColor(0x80, 0x90, 0xa0)));
        book.Add("Test/OVER", overlay);
        Assert.True(seam == Seams.Length(book, new[] { "Test/BASE" }, "Test/OVER") > 0, what);
    }
}
