using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>Chapter 2's items: each drawing (centred on the origin) gives the item's close-up and its picture in the
/// bar; the catalogue's pages and the cards in the open cans are overlays of the item close-up.</summary>
internal static class Items
{
    public static void Register(ChapterBook b)
    {
        for (int k = 1; k <= 3; k++)
        {
            int basket = k;
            b.Item("BASKET" + k, c => Basket(c, basket, 0, -160, 440), reach: 240);
        }
        b.Item("CATALOGUE", c => ShopCloseUps.CatalogueCover(c, new RefRect(-230, -300, 460, 600)), reach: 300);
        // The pages and the cards in the open cans take the item's place in its close-up: whole pictures.
        b.Items.AddFamily("CATALOGUE_P", 1, 5, (c, page) => ItemDrawings.Big(c, () => CataloguePage(c, page)));
        b.Item("BRUSH", c => ShopViews.Brush(c, 0, 0, 520), reach: 260, smallTilt: 35);
        b.Item("HAMMER", c => Hammer(c, A.HammerAnswer[^1], 0, 0, 520), reach: 260, smallTilt: 35);
        b.Item("WOOD_HAMMER", c => WoodHammer(c, 0, 0, 520), reach: 260, smallTilt: -25);
        b.Item("MIKAN", c => Mikan(c, 0, 0, 150), reach: 170);
        foreach (var (name, letter) in new[] { ("RED", "R"), ("BLUE", "B"), ("GREEN", "G"), ("YELLOW", "Y") })
        {
            string l = letter;
            b.Item("PAINT_" + name, c => Can(c, 0, -180, 300, l, open: false), reach: 230);
            b.Item("PAINT_" + name + "_OPEN", c => Can(c, 0, -180, 300, l, open: true), reach: 230);
        }
        b.Items.Add("PAINT_RED_CARD", c => ItemDrawings.Big(c, () => CardInCan(c, "R")));
        b.Items.Add("PAINT_BLUE_CARD", c => ItemDrawings.Big(c, () => CardInCan(c, "B")));
        b.Item("SCRAPER", c => ShopCloseUps.Scraper(c, 0, 60, 440), reach: 220);
        b.Item("SHOVEL", c => ShopViews.Shovel(c, 0, 40, 600), reach: 300, smallTilt: -30);
        // "Item/KEY" is the key every chapter shares (drawn with chapter 1's pictures).
        b.Item("KEY2", c => BackyardCloseUps.SmallKey(c, 0, 0, 440, c.Palette.Metal), reach: 220, smallTilt: 30);
        b.Item("REDCARD", c => FishCard(c, new RefRect(-260, -150, 520, 300), "R", A.RedCardFish), reach: 260);
        b.Item("BLUECARD", c => FishCard(c, new RefRect(-260, -150, 520, 300), "B", A.BlueCardFish), reach: 260);
    }

    /// <summary>A page of the catalogue (centred on the origin): page k shows hammer k with its price.</summary>
    private static void CataloguePage(Canvas c, int page)
    {
        var r = new RefRect(-240, -320, 480, 640);
        c.Shadow(r, 12);
        c.Rect(r, c.Palette.Paper, c.Ink, 4, 6);
        c.StrokeRect(r.Inset(16), c.Palette.PaperLine, 2, 4);
        Hammer(c, page, 30, r.Y + r.Height * 0.62f, r.Width * 0.78f);
        var tag = new RefRect(r.X + 60, r.Y + 110, r.Width - 120, 90);
        c.Rect(tag, c.Palette.Yellow, c.Ink, 3, 10);
        c.Text("¥" + A.HammerPrices[page - 1].ToString("N0", System.Globalization.CultureInfo.InvariantCulture), tag.CenterX, tag.CenterY, 56, c.Ink, bold: true);
        c.Text(page + " / 5", 0, r.Y + 50, 28, c.Ink.WithAlpha(0.7f));
        // the corner that turns to the next page (after the last one, back to the cover)
        float k = 90;
        c.Polygon(c.Palette.Paper.Darker(0.12f), c.Ink, 2, new[] { r.Right - k, r.Y, r.Right, r.Y + k, r.Right - k, r.Y + k });
        c.Arrow(new RefRect(r.Right - k * 0.85f, r.Y + k * 0.5f, k * 0.55f, k * 0.4f), "right", c.Palette.Accent2, c.Ink);
    }

    /// <summary>The open can with its card standing in it (centred on the origin, like the open can's picture).</summary>
    private static void CardInCan(Canvas c, string letter)
    {
        var paint = Colour(c, letter);
        c.Rotated(-8, 0, 200, () =>
        {
            var r = new RefRect(-110, 140, 220, 170);
            c.Rect(r, c.Palette.Paper, c.Ink, 3, 10);
            c.StrokeRect(r.Inset(8), paint, 6, 8);
            Fish(c, r.CenterX, r.CenterY + 20, 60, true, paint.Lighter(0.2f));
        });
        Can(c, 0, -180, 300, letter, open: true);
    }
}
