/*
 * Paints the parts of the settings panel, each as a picture of its own size with its origin at the
 * lower left corner. Register ties every picture name to a painter and a size, mostly taken from
 * SettingsLayout, and adds a variant per language where the picture has words. Panel draws only
 * the background, row labels and key list; the movable controls are separate pictures, so a change
 * of volume or switch needs another picture, not a new panel. Positions from the layout are screen
 * positions and must have the panel's origin subtracted before use inside it.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using L = SixRooms.Game.Core.SettingsLayout;

namespace SixRooms.Art.Screens;

/// <summary>The settings panel of the title and the menu: the gear that opens it, the panel with a label for
/// each row and the keys of the game, and the controls laid on it (minus and plus, ten level bars, switches,
/// the two languages and the close button). Each language has its own words.</summary>
internal static class SettingsPictures
{
    private static readonly SKColor Cream = ScreenPictures.Cream, Brown = ScreenPictures.Brown, Gold = ScreenPictures.Gold;
    private static readonly SKColor Green = new(0x5b, 0xb3, 0x6a), Grey = new(0x8c, 0x86, 0x7c), Blue = new(0x4f, 0x72, 0xa6);

    /// <summary>
    /// The order must match SettingsLayout.RowY, since Panel pairs label and height by index. A
    /// label without a matching RowY entry makes Panel throw.
    /// </summary>
    private static readonly (string En, string Ja)[] RowLabels =
    {
        ("Sound effects", "こうかおん"), ("Music", "おんがく"), ("Mute", "おとを けす"), ("Language", "ことば"),
        ("Full screen", "ぜんがめん"), ("Reduce flashing", "ひかりを おさえる"),
    };

    public static void Register(PictureBook book)
    {
        book.Add(L.Pictures.Gear, Gear, 100, 100);
        // English keeps the plain name and Japanese adds _J. Gear, minus, plus and the level bars
        // have no words, so they are registered once, outside this loop.
        foreach (bool ja in new[] { false, true })
        {
            bool japanese = ja;
            string suffix = ja ? "_J" : "";
            book.Add(L.Pictures.Panel + suffix, c => Panel(c, japanese), L.PanelRect.Width, L.PanelRect.Height);
            book.Add(L.Pictures.NoSound + suffix, c => NoSound(c, japanese), L.NoSoundRect.Width, L.NoSoundRect.Height);
            book.Add(L.Pictures.On + suffix, c => Switch(c, true, japanese), 184, L.RowHeight);
            book.Add(L.Pictures.Off + suffix, c => Switch(c, false, japanese), 184, L.RowHeight);
            book.Add(L.Pictures.Close + suffix, c => CloseButton(c, japanese), L.CloseRect.Width, L.CloseRect.Height);
        }
        book.Add(L.Pictures.Minus, c => StepButton(c, plus: false), 76, L.RowHeight);
        book.Add(L.Pictures.Plus, c => StepButton(c, plus: true), 76, L.RowHeight);
        // The end is included: level 0, with no bar lit, needs a picture as well as the full
        // level.
        for (int level = 0; level <= PlayerSettings.Steps; level++)
        {
            // A for loop has a single variable shared by all its turns. Without this copy, a
            // painter run later would see the value after the last turn, Steps + 1.
            int n = level;
            book.Add(L.Pictures.Level(n), c => Level(c, n), 180, 64);
        }
        // Four pictures: each language's button, both chosen and not chosen.
        foreach (bool ja in new[] { false, true })
            foreach (bool chosen in new[] { false, true })
            {
                bool japanese = ja, on = chosen;
                book.Add(L.Pictures.Language(japanese, on), c => LanguageButton(c, japanese, on), 160, L.RowHeight);
            }
    }

    /// <summary>A cream gear on a round wooden button, as the menu's other buttons.</summary>
    private static void Gear(Canvas c)
    {
        float cx = c.Width / 2, cy = c.Height / 2;
        // The shadow disc reaches down to 50 - 4 - 44 = 2, so it just fits the picture of 100 by
        // 100.
        c.Circle(cx, cy - 4, 44, Brown.Darker(0.3f));
        c.Circle(cx, cy, 44, new SKColor(0x8e, 0x5e, 0x3a), c.Ink, 3);
        var gear = c.NewShape();
        const int teeth = 8;
        // Sixteen arcs of 22.5 degrees alternate between radius 31 (tooth) and 24 (gap). Both ends
        // of an arc share one radius: arc 0 goes from 0 to 22.5 degrees at 31, then the line drops
        // to 24 at the same angle to start arc 1. That makes the teeth's steep sides.
        for (int i = 0; i < teeth * 2; i++)
        {
            double a0 = Math.PI * 2 * i / (teeth * 2), a1 = Math.PI * 2 * (i + 1) / (teeth * 2);
            float r = i % 2 == 0 ? 31 : 24;
            float x0 = cx + r * (float)Math.Cos(a0), y0 = cy + r * (float)Math.Sin(a0);
            float x1 = cx + r * (float)Math.Cos(a1), y1 = cy + r * (float)Math.Sin(a1);
            if (i == 0) gear.MoveTo(x0, y0); else gear.LineTo(x0, y0);
            gear.LineTo(x1, y1);
        }
        gear.Close();
        c.Draw(gear, Cream, c.Ink, 2.5f);
        // Painted last in the button's wood colour, so it looks like a hole through the gear.
        c.Circle(cx, cy, 10, new SKColor(0x8e, 0x5e, 0x3a), c.Ink, 2.5f);
    }

    private static void Panel(Canvas c, bool japanese)
    {
        var r = c.Bounds.Inset(6);
        c.Shadow(r, 24, 16, 0, -8, 0.5f);
        c.Rect(r, Cream, c.Ink, 4, 28);
        c.Rect(new RefRect(r.X, r.Top - 96, r.Width, 96), new SKColor(0x8e, 0x5e, 0x3a), null, 0, 28);
        // A square strip over the lower 40 of the header hides its rounded lower corners, which
        // have a radius of 28, so the band ends in a straight line.
        c.Rect(new RefRect(r.X, r.Top - 96, r.Width, 40), new SKColor(0x8e, 0x5e, 0x3a), null, 0);
        // The header has covered part of the panel's outline, so the outline is drawn again on
        // top.
        c.StrokeRect(r, c.Ink, 4, 28);
        c.Text(japanese ? "せってい" : "Settings", c.Width / 2, r.Top - 48, 44, Cream, bold: true, outline: Brown.Darker(0.3f), outlineWidth: 6);
        for (int row = 0; row < RowLabels.Length; row++)
        {
            // Turns the row's screen position into one inside the panel and goes to the row's
            // middle: a row at 700 with a height of 60, on a panel at 300, gives 700 - 300 + 30 =
            // 430.
            float y = L.RowY[row] - L.PanelRect.Y + L.RowHeight / 2;
            string label = japanese ? RowLabels[row].Ja : RowLabels[row].En;
            c.Text(label, 34, y, Fit(c, label, 270, 30), Brown, Align.Left, bold: true);
            // The dividing line runs 10 below the row; the last row has none, as the key list
            // follows it.
            if (row < RowLabels.Length - 1) c.Line(30, L.RowY[row] - L.PanelRect.Y - 10, r.Right - 24, L.RowY[row] - L.PanelRect.Y - 10, Brown.WithAlpha(0.25f), 2);
        }
        // The keys of the game, in two columns under the rows: the key in bold, what it does beside it.
        var keys = japanese
            ? new[] { ("ひだり みぎ", "むきを かえる"), ("した", "もどる"), ("Esc", "とじる"), ("O", "この せってい"), ("M", "おとを けす"), ("- +", "おおきさ"), ("F11", "ぜんがめん") }
            : new[] { ("Left Right", "turn"), ("Down", "go back"), ("Esc", "close, back"), ("O", "settings"), ("M", "mute"), ("- +", "volume"), ("F11", "full screen") };
        // Starts from the last entry of RowY, so the key list moves along when the rows do.
        float top = L.RowY[^1] - L.PanelRect.Y - 34;
        c.Text(japanese ? "キーボード" : "Keys", 34, top, 26, Brown, Align.Left, bold: true);
        for (int i = 0; i < keys.Length; i++)
        {
            // Entries 0 to 3 fill the left column and the others the right: entry 5 is on the
            // right at top - 64. There is room for eight; a ninth would be written over entry 4.
            float x = i < 4 ? 34 : c.Width / 2 + 40, y = top - 34 - 30 * (i % 4);
            var (key, what) = keys[i];
            c.Text(key, x, y, 23, Brown, Align.Left, bold: true);
            // The key's measured width sets where its meaning starts, so size and weight here must
            // equal those used to draw the key.
            c.Text(what, x + c.MeasureText(key, 23, bold: true) + 12, y, 23, Brown.Lighter(0.1f), Align.Left);
        }
    }

    private static void NoSound(Canvas c, bool japanese)
    {
        var r = c.Bounds.Inset(2);
        c.Rect(r, new SKColor(0xfb, 0xe3, 0xc4), new SKColor(0xc9, 0x6a, 0x2b), 2.5f, r.Height / 2);
        c.Text(japanese ? "サウンドそうちが ありません: おとは でません" : "No sound device: the game plays silently", r.CenterX, r.CenterY, 24, Brown, bold: true);
    }

    private static void StepButton(Canvas c, bool plus)
    {
        // The inset leaves room below the face for its darker copy, which lies 4 lower.
        var r = c.Bounds.Inset(6);
        c.Rect(r.Move(0, -4), Blue.Darker(0.4f), null, 0, 16);
        c.Gradient(r, Blue.Lighter(0.15f), Blue, 16, c.Ink, 3);
        float cx = r.CenterX, cy = r.CenterY + 2;
        c.Line(cx - 15, cy, cx + 15, cy, SKColors.White, 7);
        // Both buttons share the level stroke; only plus adds the upright one, of the same length.
        if (plus) c.Line(cx, cy - 15, cx, cy + 15, SKColors.White, 7);
    }

    /// <summary>Ten bars rising left to right, lit up to the level.</summary>
    private static void Level(Canvas c, int level)
    {
        const float gap = 4;
        // What is left after margins of 4 and the gaps is shared evenly: with ten steps and a
        // width of 180, (180 - 8 - 36) / 10 = 13.6 for each bar.
        float w = (c.Width - 8 - gap * (PlayerSettings.Steps - 1)) / PlayerSettings.Steps;
        for (int i = 0; i < PlayerSettings.Steps; i++)
        {
            // Heights rise evenly from 18 to the picture's height less 8: at 64 high, the last bar
            // is 56 and ends 4 below the top. Dividing by Steps - 1 needs at least two steps.
            float h = 18 + (c.Height - 26) * i / (PlayerSettings.Steps - 1f);
            var bar = new RefRect(4 + i * (w + gap), 4, w, h);
            c.Rect(bar, i < level ? Gold : Grey.WithAlpha(0.35f), Brown.WithAlpha(0.6f), 1.5f, 3);
        }
    }

    private static void Switch(Canvas c, bool on, bool japanese)
    {
        var r = c.Bounds.Inset(6);
        var face = on ? Green : Grey;
        c.Rect(r.Move(0, -4), face.Darker(0.4f), null, 0, r.Height / 2);
        c.Gradient(r, face.Lighter(0.15f), face, r.Height / 2, c.Ink, 3);
        float knobX = on ? r.Right - r.Height / 2 : r.X + r.Height / 2;
        c.Circle(knobX, r.CenterY, r.Height / 2 - 6, Cream, c.Ink, 2.5f);
        string word = on ? (japanese ? "オン" : "ON") : (japanese ? "オフ" : "OFF");
        // The knob takes a piece as wide as the switch is high, and the word is centred in the
        // rest, then moved 4 towards the knob. With a face of 172 by 48, the word for on sits 62 +
        // 4 = 66 from the left.
        float textX = on ? r.X + (r.Width - r.Height) / 2 + 4 : r.Right - (r.Width - r.Height) / 2 - 4;
        c.Text(word, textX, r.CenterY + 1, 28, SKColors.White, bold: true, outline: face.Darker(0.45f), outlineWidth: 4);
    }

    /// <summary>A language's own name, lit when it is the one shown.</summary>
    private static void LanguageButton(Canvas c, bool japanese, bool chosen)
    {
        var r = c.Bounds.Inset(6);
        // Here japanese says which language the button names, not which one is shown. The chosen
        // button is green with white outlined words, the other cream with plain brown ones.
        var face = chosen ? Green : Cream.Darker(0.08f);
        c.Rect(r.Move(0, -4), face.Darker(0.4f), null, 0, 18);
        c.Gradient(r, face.Lighter(0.12f), face, 18, c.Ink, chosen ? 3 : 2);
        string name = japanese ? "日本語" : "English";
        c.Text(name, r.CenterX, r.CenterY + 1, 30, chosen ? SKColors.White : Brown, bold: true,
            outline: chosen ? face.Darker(0.45f) : null, outlineWidth: 4);
    }

    private static void CloseButton(Canvas c, bool japanese)
    {
        var r = c.Bounds.Inset(6);
        c.Rect(r.Move(0, -5), Green.Darker(0.4f), null, 0, r.Height / 2);
        c.Gradient(r, Green.Lighter(0.15f), Green, r.Height / 2, c.Ink, 3);
        c.Text(japanese ? "とじる" : "Close", r.CenterX, r.CenterY + 2, 36, SKColors.White, bold: true, outline: Green.Darker(0.45f), outlineWidth: 5);
    }

    /// <summary>
    /// Takes one off the size until the bold text fits, but stops at 23 to stay readable. Text
    /// still too wide at 23 comes back at 23 and runs past the width, so a new label must be short
    /// enough. Measuring is in bold, so the text should be drawn in bold too.
    /// </summary>
    private static float Fit(Canvas c, string text, float width, float size)
    {
        while (size > 23 && c.MeasureText(text, size, bold: true) > width) size -= 1;
        return size;
    }
}
