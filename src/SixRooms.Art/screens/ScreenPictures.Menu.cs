/*
 * Draws the chapter menu and registers its pictures, together with the endings and the
 * congratulation ribbons. RegisterMenu stores painters under picture names: InfoList paints the
 * whole board with its cards, while Lock, Cleared and Highlight paint only what is laid over a
 * card. They all take their place from PanelOf, so an overlay lands on its card as long as the
 * card layout and the chapter list keep the same order. Y grows upwards here: Top is the larger
 * value, and a negative Move or shadow offset goes down.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Screens;
using SkiaSharp;

namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    /// <summary>The menu's chapter cards, in the order of the chapter list (the menu's hotspots).</summary>
    public static IReadOnlyList<RefRect> ChapterPanels => MenuLayout.ChapterCards().Select(p => p.ToRect()).ToArray();

    /// <summary>Chapter k's card.</summary>
    private static RefRect PanelOf(int chapter) => ChapterPanels[IndexOf(chapter)];

    /// <summary>
    /// Gives the position in the chapter list, not the chapter number less one, so the list may
    /// have gaps. A chapter outside the list gives -1, and PanelOf then throws.
    /// </summary>
    private static int IndexOf(int chapter) => Chapters.ToList().IndexOf(chapter);

    /// <summary>
    /// The corners are left, bottom, right, top: this area is 240 wide and 90 high. InfoList draws
    /// the visible pills from corners of its own, so moving a button means changing both places.
    /// </summary>
    public static readonly RefRect ResetButton = Rects.FromCorners(240, 300, 480, 390);
    public static readonly RefRect PolicyButton = Rects.FromCorners(240, 200, 480, 300);

    /// <summary>The wooden board the cards hang on; it ends above the reset button.</summary>
    public static readonly RefRect Board = Rects.FromCorners(96, 380, 624, 1094);

    /// <summary>The chapters still locked under lock picture n (1..5): the lock pictures follow the number of
    /// chapters finished, 0 to 3, and the fifth stands for every other count.</summary>
    public static IEnumerable<int> LockedUnder(int lockPicture)
    {
        // Picture 1 means 0 chapters finished and picture 4 means 3; 5, or a number outside the
        // range, gives 4.
        int stageCleared = lockPicture is >= 1 and <= 4 ? lockPicture - 1 : 4;
        return Chapters.Where(k => !InfoController.IsOpen(k, stageCleared));
    }

    private static void RegisterMenu(PictureBook book)
    {
        book.Add("ETC/INFOLIST", c => InfoList(c, japanese: false));
        book.Add("ETC/INFOLIST_J", c => InfoList(c, japanese: true));
        book.AddFamily("ETC/LOCK", 1, 5, (c, n) =>
        {
            // One lock picture carries the locks of all the chapters closed at that count, so it
            // may hold several padlocks or none.
            foreach (var k in LockedUnder(n)) Lock(c, PanelOf(k));
        });
        // Each turn of foreach has its own chapter variable, so the painters stored here keep
        // their own chapter. PanelOf runs inside the painter, not at registration.
        foreach (int chapter in Chapters)
        {
            book.Add(InfoController.SealPicture(chapter), c => Cleared(c, PanelOf(chapter)));
            book.Add("ETC/SELECT" + chapter, c => Highlight(c, PanelOf(chapter), japanese: false));
            book.Add("ETC/SELECT" + chapter + "_J", c => Highlight(c, PanelOf(chapter), japanese: true));
        }
    }

    /// <summary>The words in the language shown: one language at a time.</summary>
    private static string Say(bool japanese, string en, string ja) => japanese ? ja : en;

    private static void InfoList(Canvas c, bool japanese)
    {
        NightSky(c, moon: false);
        // The strip at the top holds the home and return buttons; the title sits between them.
        // The heading stays clear of the home and return buttons on either side (x 190 and 530).
        string title = Say(japanese, "CHAPTERS", "チャプターを えらぶ");
        // A width of 300 keeps 20 clear on each side of the 340 between x 190 and 530.
        c.Text(title, c.Width / 2, 1180, Fit(c, title, 300, japanese ? 38 : 44, bold: true), Cream, bold: true, outline: Brown, outlineWidth: 6);
        // Painted from back to front: shadow, board, then the cards on it. The cards would vanish
        // under the wood if the order changed.
        c.Shadow(Board, 18, 20, 0, -10, 0.5f);
        c.Wood(Board, new SKColor(0x8e, 0x5e, 0x3a), upright: true, planks: 8, radius: 18);
        foreach (int k in Chapters) Panel(c, k, PanelOf(k), japanese);
        var reset = Rects.FromCorners(250, 306, 470, 368);
        var policy = Rects.FromCorners(222, 212, 498, 286);
        Pill(c, reset, Say(japanese, "RESET", "リセット"), new SKColor(0xe3, 0x6d, 0x5b));
        Pill(c, policy, Say(japanese, "Privacy policy", "プライバシー ポリシー"), new SKColor(0x4f, 0x72, 0xa6));
        string hint = Say(japanese, "Click a chapter, then click it again to play", "チャプターを えらんで、もう いちど クリックで スタート");
        c.Text(hint, c.Width / 2, 160, Fit(c, hint, 660, 26, bold: true), Cream, bold: true);
    }

    private static void Panel(Canvas c, int k, RefRect hotspot, bool japanese)
    {
        // Lock and Cleared use the same inset of 9. Change them together, or the dark layer and
        // the seal no longer fit the card.
        var r = hotspot.Inset(9);
        var color = ChapterColor(k);
        c.Shadow(r, 14, 10, 3, -6, 0.45f);
        c.Rect(r, Cream, c.Ink, 3, 14);
        const float caption = 64;
        // The caption strip takes the lowest 64 and the picture the rest, with a margin of 8: a
        // card of 182 by 282 leaves a picture of 166 by 210.
        var picture = new RefRect(r.X + 8, r.Y + caption, r.Width - 16, r.Height - caption - 8);
        c.Clipped(picture, () => ChapterScenes.Vignette(c, k, picture), 9);
        // Stroked after the clipped scene, so the frame covers the scene's cut edge.
        c.StrokeRect(picture, color.Darker(0.3f), 2.5f, 9);
        c.Circle(picture.X + 24, picture.Top - 24, 19, color, c.Ink, 2.5f);
        c.Text(k.ToString(), picture.X + 24, picture.Top - 23, 26, SKColors.White, bold: true);
        string name = Say(japanese, ChapterName(k), ChapterNameJa(k));
        float width = r.Width - 16;
        c.Inside(new RefRect(r.X, r.Y, r.Width, caption), () =>
            c.Text(name, r.CenterX, r.Y + caption / 2, Fit(c, name, width, 28, bold: true), Brown, bold: true), "card " + k + "'s caption");
    }

    private static void Pill(Canvas c, RefRect r, string label, SKColor color)
    {
        // The darker copy lies 4 lower and shows as the button's thick lower edge. A radius of
        // half the height makes the ends round.
        c.Rect(r.Move(0, -4), color.Darker(0.4f), null, 0, r.Height / 2);
        c.Gradient(r, color.Lighter(0.15f), color, r.Height / 2, c.Ink, 3);
        float width = r.Width - 28;
        c.Inside(r, () => c.Text(label, r.CenterX, r.CenterY + 1, Fit(c, label, width, 30, bold: true), SKColors.White, bold: true,
            outline: color.Darker(0.45f), outlineWidth: 4), "the button " + label);
    }

    private static void Lock(Canvas c, RefRect hotspot)
    {
        var r = hotspot.Inset(9);
        // The layer is partly transparent, so the card stays faintly visible, and its corner
        // radius of 14 matches the card's.
        c.Rect(r, new SKColor(0x10, 0x14, 0x28, 0xc8), null, 0, 14);
        float size = Math.Min(r.Width, r.Height) * 0.42f;
        c.Padlock(Rects.Centered(r.CenterX, r.CenterY + 6, size * 0.8f, size), new SKColor(0xe0, 0xb0, 0x4a));
    }

    /// <summary>A cleared chapter's card: a round gold seal with a tick at its top right corner.</summary>
    private static void Cleared(Canvas c, RefRect hotspot)
    {
        var r = hotspot.Inset(9);
        // With a radius of 25, the seal stays 9 inside the card's top and right edges, on the side
        // away from the chapter number.
        float cx = r.Right - 34, cy = r.Top - 34;
        c.Glow(cx, cy, 50, Gold.WithAlpha(0.35f));
        c.Circle(cx + 2, cy - 3, 25, Brown.WithAlpha(0.5f));
        c.Circle(cx, cy, 25, Gold, c.Ink, 3);
        c.Circle(cx, cy, 19, Gold.Lighter(0.25f), Brown.WithAlpha(0.6f), 1.5f);
        var tick = c.NewShape().MoveTo(cx - 10, cy).LineTo(cx - 3, cy - 8).LineTo(cx + 11, cy + 9);
        c.Stroke(tick, Brown, 5);
    }

    private static void Highlight(Canvas c, RefRect hotspot, bool japanese)
    {
        var r = hotspot.Inset(3);
        c.Glow(r.CenterX, r.CenterY, Math.Max(r.Width, r.Height) * 0.75f, Gold.WithAlpha(0.25f));
        c.StrokeRect(r, Gold, 9, 18);
        // A negative inset enlarges the rectangle, so this white line runs outside the gold one.
        c.StrokeRect(r.Inset(-4), SKColors.White.WithAlpha(0.7f), 2.5f, 20);
        // The tag's lower edge is 96 - 22 = 74 above this frame, 77 above the hotspot's bottom.
        // The caption ends at 9 + 64 = 73, so the chapter name stays readable.
        var tag = Rects.Centered(r.CenterX, r.Y + 64 + 32, Math.Min(210, r.Width - 20), 44);
        c.Rect(tag.Move(0, -3), Gold.Darker(0.4f), null, 0, 20);
        c.Rect(tag, Gold, c.Ink, 2.5f, 20);
        var label = japanese ? "もう いちど！" : "CLICK AGAIN";
        c.Inside(tag, () => c.Text(label, tag.CenterX, tag.CenterY, Fit(c, label, tag.Width - 28, 24, bold: true), SKColors.White, bold: true,
            outline: Brown.WithAlpha(0.6f), outlineWidth: 3), "the click-again tag");
    }

    private static void RegisterEndings(PictureBook book)
    {
        // chapters 2 and 6 draw their own endings (out through the backyard's emergency exit, through the fireplace)
        foreach (var k in new[] { 1, 3, 4 }) book.Add("ETC/ENDING" + k, c => Ending(c, k, japanese: false));
        book.Add(SceneLayouts.UiPictures.FinalEnding, FinalEnding);
        foreach (var k in new[] { 1, 3, 4 }) book.Add("ETC/ENDING" + k + "_J", c => Ending(c, k, japanese: true));
        // The ribbon's main words are in the language shown, and the second line carries the other
        // language or both.
        book.Add("ETC/CONGRATS", c => Ribbon(c, "CONGRATULATIONS!", "Chapter cleared  ·  クリアおめでとう！"));
        book.Add("ETC/CONGRATS_J", c => Ribbon(c, "クリアおめでとう！", "CONGRATULATIONS!"));
        book.Add("ETC/CONGRATS2", c => Ribbon(c, "THE END", "Thank you for playing!  ·  ありがとう！"));
        book.Add("ETC/CONGRATS2_J", c => Ribbon(c, "おしまい", "遊んでくれてありがとう！  ·  THE END"));
    }
}
