using System.Collections.Concurrent;
using SixRooms.Art;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Art;

/// <summary>The part of the pictures' bar (docs/art.md) that code can check, over the whole book: text no smaller
/// than 14 px at 450 x 800, parts inside the outlines their drawings declare, no patch of a near colour over the
/// view below. What is found and not yet mended is listed here with its reason; anything else fails.</summary>
public class PictureBarTests
{
    private const float SmallestText = 14;
    private const float SmallWindowScale = 450f / ReferenceFrame.refWidth;

    private const string Chapter1 = "chapter 1: mended with chapter 1's own pictures";
    private static string Reported(int chapter) => $"chapter {chapter}: reported, to mend in the chapter's own drawings";

    /// <summary>Text found under the bar and not yet mended (a name ending in * covers its numbered family).</summary>
    private static readonly Dictionary<string, string> KnownSmallText = Known(
        (Reported(4), new[] { "Room4/1E",
            "Room4/1E_BOOK6*", "Room4/1E_SHELF3_OPEN", "Room4/1E_SHELF3_OPEN_WIRE", "Room4/1E_WIRE", "Room4/1N", "Room4/1N_BEAR",
            "Room4/1N_BEAR_APPLE", "Room4/1N_BOOK", "Room4/1N_LEVER", "Room4/1N_POSTER_E", "Room4/1N_POSTER_JP",
            "Room4/2N_POSTER_E", "Room4/2N_POSTER_JP",
            "Room4/1W", "Room4/1W_BOOK2*", "Room4/1W_BOOK3*",
            "Room4/1W_BOOK4*", "Room4/1W_SHELF1_OPEN", "Room4/1W_SHELF2_OPEN", "Room4/2E", "Room4/2E_BOOK8*", "Room4/2N", "Room4/2S",
            "Room4/2S_FUSE_B*", "Room4/2S_FUSE_G*", "Room4/2S_FUSE_R*", "Room4/2S_LID", "Tips/TIPS4*", "Tips/TIPS4_3J",
            "Tips/TIPS4_4J", "Tips/TIPS4_7J" }));

    /// <summary>Parts found past their declared outline and not yet mended.</summary>
    private static readonly Dictionary<string, string> KnownOutside = Known();

    /// <summary>Seams found and not yet mended.</summary>
    private static readonly Dictionary<string, string> KnownSeams = Known(
        (Chapter1, new[] { "CloseUp/NOTEBOOK_LINE", "CloseUp/PHOTO_S", "Item/PENCIL*", "Item/THERMO_C", "Room/8E_COLOR", "Room/8W_RULER", "Room/8W_TAPE" }));

    /// <summary>Pictures that timed sequences lay over a view (no composition of the room names them), each with the
    /// view below it.</summary>
    private static readonly (string Overlay, string[] Below)[] SequenceFrames =
    {
        ("CloseUp/COOLERLEVER_COLD", new[] { "CloseUp/COOLERLEVER" }),
        ("CloseUp/COOLERLEVER_HOT", new[] { "CloseUp/COOLERLEVER" }),
    };

    [Fact]
    public void No_text_is_smaller_than_14_px_in_the_small_window()
    {
        var found = Survey().Where(f => f.Kind == "text");
        AssertOnlyKnown(found, KnownSmallText, "text under 14 px at 450 x 800");
    }

    /// <summary>Lines that break against the rules (mid-word in spaced text, a small kana or punctuation starting a
    /// line) and are not yet mended.</summary>
    private static readonly Dictionary<string, string> KnownBadBreaks = Known();

    [Fact]
    public void No_line_breaks_inside_a_word_or_against_the_Japanese_rules()
    {
        var found = Survey().Where(f => f.Kind == "break");
        AssertOnlyKnown(found, KnownBadBreaks, "lines broken against the rules");
    }

    /// <summary>The title's start caption pulses; at its dimmest step, laid over the title, its words must still
    /// stand out from their pill by 4.5 to 1.</summary>
    [Theory]
    [InlineData("ETC/START")]
    [InlineData("ETC/START_J")]
    public void A_pulsing_caption_keeps_its_contrast_at_its_dimmest(string caption)
    {
        const int w = 450, h = 800;
        using var under = Pictures.Book.Render("ETC/COPYRIGHT", w, h)!;
        using var over = Pictures.Book.Render(caption, w, h)!;
        float a = SixRooms.Game.Screens.TitleController.DimmestPulse;
        // The caption's pill: the middle band of the picture's drawn part at the bottom of the screen.
        var lum = new List<(double L, int X, int Y)>();
        for (int y = h * 3 / 4; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var o = over.GetPixel(x, y);
                if (o.Alpha < 200) continue;
                var u = under.GetPixel(x, y);
                double Mix(byte top, byte bottom) => (a * (top * o.Alpha / 255.0 + bottom * (1 - o.Alpha / 255.0)) + (1 - a) * bottom) / 255.0;
                lum.Add((Luminance(Mix(o.Red, u.Red), Mix(o.Green, u.Green), Mix(o.Blue, u.Blue)), x, y));
            }
        Assert.NotEmpty(lum);
        var sorted = lum.Select(l => l.L).Order().ToList();
        double text = sorted[(int)(sorted.Count * 0.99)], pill = sorted[sorted.Count / 2];
        double ratio = (text + 0.05) / (pill + 0.05);
        Assert.True(ratio >= 4.5, $"{caption} at {a:0.00} of its opacity: words {text:0.000} on {pill:0.000}, contrast {ratio:0.0} to 1");
    }

    private static double Luminance(double r, double g, double b)
    {
        static double Lin(double c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return 0.2126 * Lin(r) + 0.7152 * Lin(g) + 0.0722 * Lin(b);
    }

    [Fact]
    public void No_part_crosses_the_outline_its_drawing_declares()
    {
        var found = Survey().Where(f => f.Kind == "outside");
        AssertOnlyKnown(found, KnownOutside, "parts past their outline");
    }

    [Fact]
    public void No_overlay_lies_on_its_view_as_a_patch_of_a_near_colour()
    {
        AssertOnlyKnown(SeamSurvey(), KnownSeams, "seams");
    }

    private sealed record Finding(string Path, string Kind, string What, float Amount)
    {
        public override string ToString() => $"{Path}: {What} ({Amount:0.#})";
    }

    private static void AssertOnlyKnown(IEnumerable<Finding> found, Dictionary<string, string> known, string what)
    {
        var fresh = found.Where(f => !IsKnown(known, f.Path)).OrderBy(f => f.Path, StringComparer.Ordinal).ToList();
        Assert.True(fresh.Count == 0, what + ":\n" + string.Join("\n", fresh));
    }

    private static bool IsKnown(Dictionary<string, string> known, string path) =>
        known.ContainsKey(path) || known.Keys.Any(k => k.EndsWith('*') && path.StartsWith(k[..^1], StringComparison.Ordinal)
            && path[(k.Length - 1)..].TrimStart('_').All(char.IsAsciiDigit));

    private static Dictionary<string, string> Known(params (string Reason, string[] Paths)[] groups)
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (reason, paths) in groups)
            foreach (var p in paths) d.Add(p, reason);
        return d;
    }

    private static readonly Lazy<List<Finding>> survey = new(RunSurvey);

    private static List<Finding> Survey() => survey.Value;

    /// <summary>Every picture of the book drawn at the scale of the 450 x 800 window with the kit's checks open.
    /// The bar pictures (80 x 80) are left out: they are the item's close-up made small, whose text reads there.</summary>
    private static List<Finding> RunSurvey()
    {
        var all = new ConcurrentBag<Finding>();
        var paths = Pictures.Book.AllPaths().Where(p => !p.StartsWith("ItemSmall/", StringComparison.Ordinal)).ToList();
        Parallel.ForEach(paths, path =>
        {
            var size = Pictures.Book.SizeOf(path)!.Value;
            using var checks = PictureChecks.Open();
            using var bmp = Pictures.Book.Render(path, Math.Max(1, (int)MathF.Round(size.Width * SmallWindowScale)),
                Math.Max(1, (int)MathF.Round(size.Height * SmallWindowScale)));
            foreach (var t in checks.Texts.Where(t => t.Pixels < SmallestText - 0.05f).DistinctBy(t => t.Text))
                all.Add(new Finding(path, "text", $"\"{t.Text}\" at {t.Pixels:0.#} px", t.Pixels));
            foreach (var (paragraph, lines) in checks.Wrapped)
                foreach (var fault in LineBreaking.Faults(paragraph, lines))
                    all.Add(new Finding(path, "break", fault, lines.Count));
            foreach (var o in checks.Outside.DistinctBy(o => o.What))
                all.Add(new Finding(path, "outside", o.What + " reaches past its outline by", o.Pixels));
        });
        return all.ToList();
    }

    /// <summary>Every overlay the chapters' rooms lay over a view (in their tours and a monkey run), over the first
    /// few views it was seen on, and the timed sequences' frames.</summary>
    private static List<Finding> SeamSurvey()
    {
        var pairs = new ConcurrentBag<(string Overlay, string[] Below)>(SequenceFrames);
        Parallel.ForEach(ChapterCases.All, c =>
        {
            var record = new CompositionRecord();
            c.Tours?.Invoke(record);
            var store = new MemoryStore();
            c.Prepare?.Invoke(store);
            MonkeyRun.Run(new RoomDriver<RoomController>(c.Chapter, store), seed: 14, steps: 3000, record: record);
            foreach (var (overlay, stacks) in record.Below)
                foreach (var below in stacks) pairs.Add((overlay, below));
        });
        var all = new ConcurrentBag<Finding>();
        Parallel.ForEach(pairs, pair =>
        {
            int length = Seams.Length(Pictures.Book, pair.Below, pair.Overlay);
            if (length > 0) all.Add(new Finding(pair.Overlay, "seam", "over " + string.Join(" + ", pair.Below) + ", seam pixels:", length));
        });
        return all.ToList();
    }
}
