/*
 * Draws the shared buttons, item bar, alert panels, signs, camera, photo frames and house
 * advertisements with shape calls on a canvas. Register ties each picture name to a drawing
 * delegate, and the private methods behind those delegates do the work. Heights grow upwards, so a
 * rectangle's Y is its bottom edge and Top its upper one. Painting order matters throughout:
 * shadow, then rim, then face, then icon or text, each covering part of the last. No state is kept
 * between pictures; the methods share only the fixed colours, PhotoHole and the alert texts.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;
using SixRooms.Game.Room;
using SkiaSharp;
using UI = SixRooms.Game.Core.SceneLayouts.UiPictures;

namespace SixRooms.Art.Framework;

/// <summary>The pictures every room shares: its buttons, the inventory bar and boxes, the alert panels, the
/// camera and its photo frames, the plain fades.</summary>
public sealed class FrameworkPictures : IPictureSet
{
    /// <summary>
    /// Cream used for the faces of round plates and screen buttons. The doorway in the home icon is
    /// filled with it too, so it looks cut through to the button behind.
    /// </summary>
    public static readonly SKColor Face = new(0xfb, 0xf3, 0xe2);
    /// <summary>
    /// Outer brown of round, small and screen buttons; the page arrows darken it for their lower
    /// edge.
    /// </summary>
    public static readonly SKColor Rim = new(0x8a, 0x5a, 0x36);
    public static readonly SKColor Icon = new(0x5a, 0x3a, 0x22);
    public static readonly SKColor Night = new(0x14, 0x1c, 0x36);

    /// <summary>
    /// A Japanese picture is filed under the English name plus "_J", so a new worded picture needs
    /// both entries. Pictures without words have one entry. Only the signs and the banners pass a
    /// width and height of their own.
    /// </summary>
    public void Register(PictureBook book)
    {
        book.Add(SceneLayouts.DarkBlue, c => { c.Fill(Night); c.Glow(c.Width / 2, c.Height / 2, 700, new SKColor(0x22, 0x2d, 0x55, 0x90)); });
        book.Add("ETC/WHITE", c => c.Fill(SKColors.White));
        // Under a question: dims what is behind it.
        book.Add(Alert.VeilPicture, c => c.Fill(new SKColor(0x08, 0x0a, 0x14, 0x8c)));
        // Draws nothing on purpose: the name is registered, but the canvas stays as it was.
        book.Add(UI.EmptyItem, _ => { });

        book.Add(UI.TurnLeft, c => RoundPlate(c, () => TurnArrow(c, left: true)));
        book.Add(UI.TurnRight, c => RoundPlate(c, () => TurnArrow(c, left: false)));
        book.Add(UI.GoBack, c => RoundPlate(c, () => BackArrow(c)));
        book.Add(UI.Tips, c => SmallPlate(c, new SKColor(0xff, 0xe0, 0x82), () => Bulb(c)));
        book.Add(UI.Information, c => SmallPlate(c, new SKColor(0xcf, 0xe6, 0xf5), () => Menu(c)));
        // The kind picks the icon in ScreenButton, while the two labels give the English and
        // Japanese versions of the same button. "menu" has no case of its own there and is drawn
        // by the default branch.
        foreach (var (path, kind, en, ja) in new[] { (UI.Home, "home", "HOME", "ホーム"), (UI.Return, "return", "RETURN", "もどる"), (UI.ToMenu, "menu", "MENU", "メニュー") })
        {
            book.Add(path, c => ScreenButton(c, kind, en));
            book.Add(path + "_J", c => ScreenButton(c, kind, ja));
        }
        book.Add(UI.Bar, Bar);
        book.Add(UI.BarWithoutItems, BarWithoutItems);
        book.Add(UI.ItemBox, c => c.ItemFrame(c.Bounds, selected: false));
        book.Add(UI.ItemBoxSelected, c => c.ItemFrame(c.Bounds, selected: true));
        book.Add(UI.ArrowLeft, c => PageArrow(c, "left"));
        book.Add(UI.ArrowRight, c => PageArrow(c, "right"));

        // The alert: the question panels and their answer buttons, in English and Japanese.
        foreach (var (name, en, ja) in AlertTexts)
        {
            // The comparison with "TIPSERROR" is what gives that entry the notice layout with the
            // red badge. Renaming it in AlertTexts without changing both comparisons would turn it
            // into an ordinary question panel.
            book.Add("ETC/" + name, c => AlertPanel(c, en, name == "TIPSERROR"));
            book.Add("ETC/" + name + "_J", c => AlertPanel(c, ja, name == "TIPSERROR"));
        }
        // The last argument sets only the colour, true for green and false for red; the wording
        // comes from the label alone.
        book.Add("ETC/YES", c => AnswerButton(c, "YES", true));
        book.Add("ETC/YES_J", c => AnswerButton(c, "はい", true));
        book.Add("ETC/OK", c => AnswerButton(c, "OK", true));
        book.Add("ETC/OK_J", c => AnswerButton(c, "とじる", true));
        book.Add(RoomController.HintAnywayPicture, c => AnswerButton(c, "HINT", true));
        book.Add(RoomController.HintAnywayPicture + "_J", c => AnswerButton(c, "ヒントへ", true));
        book.Add("ETC/NO", c => AnswerButton(c, "NO", false));
        book.Add("ETC/NO_J", c => AnswerButton(c, "いいえ", false));
        // For a question whose "yes" gives something up (reset, change chapter) the colours follow what the choice
        // does: the giving up is red, keeping is green.
        book.Add(Alert.GiveUpYesPicture, c => AnswerButton(c, "YES", false));
        book.Add(Alert.GiveUpYesPicture + "_J", c => AnswerButton(c, "はい", false));
        book.Add(Alert.KeepNoPicture, c => AnswerButton(c, "NO", true));
        book.Add(Alert.KeepNoPicture + "_J", c => AnswerButton(c, "いいえ", true));

        // The small signs that answer a press: wordless, so one picture serves both languages.
        book.Add(RoomController.NothingHappensPicture, NothingHappensSign, SceneLayouts.Sign.Width, SceneLayouts.Sign.Height);
        book.Add(RoomController.WrongPicture, WrongSign, SceneLayouts.Sign.Width, SceneLayouts.Sign.Height);

        // The camera, its photo frames and the empty photo.
        book.Add("Item/CAMERA", c => ItemCloseUp(c, () => Camera(c, c.Width / 2, 760, 2.4f)));
        book.Add("ItemSmall/CAMERA", c => Camera(c, 40, 40, 0.42f));
        // The range 1 to 5 must agree with the "/ 5" caption and the five page dots that
        // PhotoFrame draws.
        book.AddFamily("Item/PHOTOFRAME", 1, 5, PhotoFrame);
        book.Add("ITEM/PHOTOBLACK", EmptyPhoto);

        // The house advertisement cards and the banner.
        book.Add(HouseAdKit.RewardedPicture, c => AdCard(c, rewarded: true, japanese: false));
        book.Add(HouseAdKit.InterstitialPicture, c => AdCard(c, rewarded: false, japanese: false));
        book.Add(HouseAdKit.RewardedPicture + "_J", c => AdCard(c, rewarded: true, japanese: true));
        book.Add(HouseAdKit.InterstitialPicture + "_J", c => AdCard(c, rewarded: false, japanese: true));
        book.Add(HouseAdKit.BannerPicture, Banner, SceneLayouts.Banner.Width, SceneLayouts.Banner.Height);
        book.Add(HouseAdKit.BannerPicture + "_J", c => Banner(c, japanese: true), SceneLayouts.Banner.Width, SceneLayouts.Banner.Height);
    }

    /// <summary>The alert panels: name, English text, Japanese text.</summary>
    public static readonly (string Name, string En, string Ja)[] AlertTexts =
    {
        ("CHANGE", "Another chapter is in progress.\nStart this chapter instead?\n(The progress of the other chapter will be lost.)",
            "べつの チャプターを あそんでいるよ。\nこの チャプターを はじめる？\n（あそんでいた チャプターは\nはじめからに なるよ）"),
        ("RESET", "Reset the chapter in progress?\nIts progress will be lost.\n(Unlocked chapters stay unlocked.)",
            "あそんでいる チャプターを\nはじめからに する？\n（ひらいた チャプターは\nそのまま のこるよ）"),
        ("TIPSSELECT", "Watch a short advertisement\nto see a hint?",
            "みじかい こうこくの あとで\nヒントを みる？"),
        ("TIPSERROR", "No advertisement is available right now.\nHere is your hint anyway.",
            "いまは こうこくが ないよ。\nこうこく なしで\nヒントを みせるね。"),
    };

    /// <summary>The opaque backdrop of an item close-up, with the item drawn on it.</summary>
    public static void ItemCloseUp(Canvas c, Action drawItem)
    {
        // Both gradient colours have full alpha, so nothing behind the close-up shows. The item is
        // drawn last, over the glow and the floor shadow.
        c.Gradient(c.Bounds, new SKColor(0x3a, 0x2f, 0x2a), new SKColor(0x1e, 0x18, 0x16));
        c.Glow(c.Width / 2, 780, 420, new SKColor(0xff, 0xf0, 0xd0, 0x60));
        c.FloorShadow(c.Width / 2, 560, 230, 26, 0.45f);
        drawItem();
    }

    /// <summary>The information button on a plate of the given face colour (rooms whose bar changes colour).</summary>
    public static void InformationPlate(Canvas c, SKColor face) => SmallPlate(c, face, () => Menu(c));

    /// <summary>
    /// The face has radius 54 inside a rim of 64 and sits 3 units higher, so the rim shows 13 units
    /// below and 7 above, which makes the plate look raised. Icons use the same offset of 3 to stay
    /// centred on the face rather than on the canvas.
    /// </summary>
    private static void RoundPlate(Canvas c, Action icon)
    {
        var r = Rects.Centered(c.Width / 2, c.Height / 2, 128, 128);
        c.Shadow(r, 64, 10, 3, -5, 0.35f);
        c.Circle(r.CenterX, r.CenterY, 64, Rim, c.Ink, 3);
        c.Circle(r.CenterX, r.CenterY + 3, 54, Face);
        c.Arc(r.CenterX, r.CenterY + 3, 48, 30, 120, SKColors.White.WithAlpha(0.8f), 5);
        icon();
    }

    /// <summary>
    /// The square counterpart of RoundPlate: the face is inset by 7 and moved up 2, leaving 9 units
    /// of rim below and 5 above. The corner radius drops from 22 to 16 so the inner curve follows
    /// the outer one.
    /// </summary>
    private static void SmallPlate(Canvas c, SKColor face, Action icon)
    {
        var r = Rects.Centered(c.Width / 2, c.Height / 2, 88, 88);
        c.Shadow(r, 22, 8, 2, -4, 0.35f);
        c.Rect(r, Rim, c.Ink, 3, 22);
        c.Gradient(r.Inset(7).Move(0, 2), face.Lighter(0.3f), face, 16);
        icon();
    }

    private static void TurnArrow(Canvas c, bool left)
    {
        // Every horizontal offset is multiplied by s, so one outline serves both directions. The
        // tip at cx + 32 * s lands 32 units right of centre for s = 1 and 32 left for s = -1.
        float cx = c.Width / 2, cy = c.Height / 2 + 3, s = left ? -1 : 1;
        c.Polygon(Icon, null, cx - 26 * s, cy + 14, cx + 4 * s, cy + 14, cx + 4 * s, cy + 30, cx + 32 * s, cy, cx + 4 * s, cy - 30, cx + 4 * s, cy - 14, cx - 26 * s, cy - 14);
    }

    private static void BackArrow(Canvas c)
    {
        float cx = c.Width / 2, cy = c.Height / 2 + 3;
        // An arrow pointing down: the shaft runs from cy + 30 to cy - 2, where the head widens to
        // 30 units each side before meeting at cy - 32.
        c.Polygon(Icon, null, cx - 14, cy + 30, cx + 14, cy + 30, cx + 14, cy - 2, cx + 30, cy - 2, cx, cy - 32, cx - 30, cy - 2, cx - 14, cy - 2);
    }

    private static void Bulb(Canvas c)
    {
        float cx = c.Width / 2, cy = c.Height / 2 + 8;
        c.Circle(cx, cy + 4, 21, new SKColor(0xff, 0xf6, 0xc8), Icon, 3);
        // The cap's top is at cy - 16 and the glass reaches down to cy - 17, so the two overlap by
        // a unit and leave no gap.
        c.Rect(new RefRect(cx - 10, cy - 28, 20, 12), new SKColor(0xb8, 0xbf, 0xc9), Icon, 2.5f, 3);
        c.Text("?", cx, cy + 4, 28, Icon, bold: true);
    }

    private static void Menu(Canvas c)
    {
        // Three rows 16 units apart around the centre. Each bar is 8 high and starts 4 below its
        // row, which lines its middle up with the dot beside it.
        float cx = c.Width / 2, cy = c.Height / 2 + 2;
        for (int i = -1; i <= 1; i++)
        {
            c.Circle(cx - 20, cy + i * 16, 4.5f, Icon);
            c.Rect(new RefRect(cx - 10, cy + i * 16 - 4, 32, 8), Icon, null, 0, 4);
        }
    }

    private static void ScreenButton(Canvas c, string kind, string label)
    {
        var r = Rects.Centered(c.Width / 2, c.Height / 2, 150, 130);
        c.Shadow(r, 26, 10, 3, -5, 0.35f);
        c.Rect(r, Rim, c.Ink, 3, 26);
        c.Gradient(r.Inset(7).Move(0, 2), Face.Lighter(0.3f), Face, 20);
        // The icon's centre is raised 14 units above the button's middle to leave the lower part
        // free for the caption, whose centre is 24 above the bottom edge.
        float cx = r.CenterX, cy = r.CenterY + 14;
        switch (kind)
        {
            case "home":
                c.Polygon(Icon, null, cx - 34, cy + 2, cx, cy + 32, cx + 34, cy + 2);
                // The walls reach cy + 4 and the roof starts at cy + 2, so they overlap and no
                // seam shows between them.
                c.Rect(new RefRect(cx - 24, cy - 26, 48, 30), Icon);
                c.Rect(new RefRect(cx - 7, cy - 26, 14, 18), Face);
                Caption(c, label, r);
                break;
            case "return":
                var s = c.NewShape().MoveTo(cx + 26, cy - 22).LineTo(cx + 26, cy + 4).CubicTo(cx + 26, cy + 24, cx - 4, cy + 24, cx - 12, cy + 14);
                c.Stroke(s, Icon, 10);
                c.Polygon(Icon, null, cx - 30, cy + 22, cx - 4, cy + 2, cx - 26, cy - 4);
                Caption(c, label, r);
                break;
            default:
                // Serves "menu" and any kind not named above, so a misspelt kind gives three bars
                // rather than an error.
                for (int i = -1; i <= 1; i++) c.Rect(new RefRect(cx - 28, cy + i * 14 - 4, 56, 8), Icon, null, 0, 4);
                Caption(c, label, r);
                break;
        }
    }

    /// <summary>A screen button's word under its icon, as large as the button's width allows.</summary>
    private static void Caption(Canvas c, string label, RefRect r)
    {
        float width = r.Width - 24, size = 26;
        float measured = c.MeasureText(label, size, bold: true);
        // Only shrinks, so short words stay at 26. Text width is taken to grow in step with size:
        // on a 150 wide button the limit is 126, and a label measuring 168 is drawn at 26 * 126 /
        // 168 = 19.5.
        if (measured > width) size *= width / measured;
        c.Text(label, r.CenterX, r.Y + 24, size, Icon, bold: true);
    }

    private static void PageArrow(Canvas c, string direction)
    {
        var r = Rects.Centered(c.Width / 2, c.Height / 2, 64, 64);
        // A darker disc 2 units lower peeps out under the orange one as its edge, so it has to be
        // drawn first.
        c.Circle(r.CenterX, r.CenterY - 2, 32, Rim.Darker(0.2f));
        c.Circle(r.CenterX, r.CenterY, 32, new SKColor(0xf2, 0xa6, 0x3b), c.Ink, 3);
        // The arrow is moved 3 units towards its own tip. The direction string also goes to Arrow,
        // so both must keep using the same words.
        var a = Rects.Centered(r.CenterX + (direction == "left" ? -3 : 3), r.CenterY, 26, 32);
        c.Arrow(a, direction, SKColors.White, c.Ink);
    }

    private static void Bar(Canvas c)
    {
        // The wooden counter the buttons and the item boxes lie on.
        c.Wood(c.Bounds, new SKColor(0x8e, 0x5e, 0x3a), planks: 5, outline: false);
        c.Gradient(new RefRect(0, c.Height - 14, c.Width, 14), new SKColor(0x5a, 0x3a, 0x22), new SKColor(0x8e, 0x5e, 0x3a));
        // A translucent band from 250 to 372 darkens the wood where the item boxes lie, and the
        // line at 250 closes it off below.
        c.Rect(new RefRect(0, 250, c.Width, 122), new SKColor(0x4a, 0x30, 0x1c, 0x90));
        c.Line(0, 250, c.Width, 250, new SKColor(0x3a, 0x24, 0x14), 3);
        c.Line(0, c.Height - 1, c.Width, c.Height - 1, new SKColor(0x2a, 0x1a, 0x0e), 3);
    }

    /// <summary>The counter of a room without items: where the item boxes would lie, a carved rail with a brass
    /// plate of the six little doors, so the strip reads as made, not as empty boxes missing.</summary>
    private static void BarWithoutItems(Canvas c)
    {
        // The wood, the top shading and the two edge lines repeat those of Bar. Change them
        // together, or the counter will look different between rooms with and without items.
        c.Wood(c.Bounds, new SKColor(0x8e, 0x5e, 0x3a), planks: 5, outline: false);
        c.Gradient(new RefRect(0, c.Height - 14, c.Width, 14), new SKColor(0x5a, 0x3a, 0x22), new SKColor(0x8e, 0x5e, 0x3a));
        // The rail spans 262 to 358, inside the 250 to 372 strip that Bar darkens for the boxes.
        var rail = new RefRect(16, 262, c.Width - 32, 96);
        c.Rect(rail.Move(0, -3), new SKColor(0x4a, 0x30, 0x1c, 0xa0), null, 0, 20);
        c.Gradient(rail, new SKColor(0x7a, 0x4e, 0x2e), new SKColor(0x6a, 0x42, 0x26), 20, new SKColor(0x3a, 0x24, 0x14), 3);
        c.StrokeRect(rail.Inset(8), new SKColor(0xa8, 0x76, 0x4a, 0x90), 2, 14);
        // Leaves carved along the rail, either side of the plate.
        var leaf = new SKColor(0x5a, 0x38, 0x20);
        foreach (var side in new[] { -1, 1 })
            for (int i = 0; i < 5; i++)
            {
                // The leaves stand 150 to 302 units from the middle, clear of the plate, which
                // reaches 110. They alternate 8 above and 8 below the stem, and multiplying by
                // side mirrors both position and tilt.
                float x = c.Width / 2 + side * (150 + i * 38), y = rail.CenterY + (i % 2 == 0 ? 8 : -8);
                c.Rotated(side * (i % 2 == 0 ? 30 : -30), x, y, () => c.Ellipse(x, y, 15, 7, leaf));
            }
        c.Line(rail.X + 30, rail.CenterY, c.Width / 2 - 130, rail.CenterY, leaf, 3);
        c.Line(c.Width / 2 + 130, rail.CenterY, rail.Right - 30, rail.CenterY, leaf, 3);
        var plate = Rects.Centered(c.Width / 2, rail.CenterY, 220, 70);
        c.Shadow(plate, 12, 6, 0, -3, 0.4f);
        c.Gradient(plate, new SKColor(0xf2, 0xc8, 0x6a), new SKColor(0xc8, 0x94, 0x3c), 12, c.Ink, 3);
        for (int i = 0; i < 6; i++)
        {
            // Door centres run from 30 to 190 across the 220 wide plate, leaving equal margins.
            // The loop reads the chapter colours at 0 to 5, so that list needs at least six
            // entries.
            var d = Rects.Centered(plate.X + 30 + i * 32, plate.CenterY, 20, 40);
            c.Rect(d, Screens.ScreenPictures.ChapterColors[i], c.Ink, 2, 3);
            c.Circle(d.Right - 5, d.CenterY, 2, new SKColor(0xff, 0xe9, 0xa8));
        }
        c.Line(0, 250, c.Width, 250, new SKColor(0x3a, 0x24, 0x14), 3);
        c.Line(0, c.Height - 1, c.Width, c.Height - 1, new SKColor(0x2a, 0x1a, 0x0e), 3);
    }

    /// <summary>
    /// The flag picks both badge and text area. A question's text ends 120 below the panel's top,
    /// under the orange badge whose lowest point is 98 below it. The notice's larger red badge
    /// reaches down to 129, so its text ends at 140. A bigger badge needs a lower text area.
    /// </summary>
    private static void AlertPanel(Canvas c, string text, bool error)
    {
        var r = c.Bounds.Inset(6);
        c.Shadow(r, 30, 18, 0, -10, 0.45f);
        c.Rect(r, new SKColor(0x8a, 0x5a, 0x36), c.Ink, 4, 30);
        c.Gradient(r.Inset(12), new SKColor(0xff, 0xfb, 0xf0), new SKColor(0xf3, 0xe6, 0xcc), 22);
        // The answer buttons lie over the lower 150 units; the question sits above them.
        var textArea = new RefRect(40, error ? 60 : 170, c.Width - 80, error ? c.Height - 110 : c.Height - 220);
        if (error)
        {
            c.Circle(c.Width / 2, c.Height - 95, 34, new SKColor(0xe3, 0x5d, 0x5b), c.Ink);
            c.Text("!", c.Width / 2, c.Height - 95, 48, SKColors.White, bold: true);
            // the notice's one button (it opens the hint) lies over the lower 150 units, as the question's do
            textArea = new RefRect(40, 160, c.Width - 80, c.Height - 300);
        }
        else
        {
            c.Circle(c.Width / 2, c.Height - 70, 28, new SKColor(0xf2, 0xa6, 0x3b), c.Ink);
            c.Text("?", c.Width / 2, c.Height - 70, 38, SKColors.White, bold: true);
            textArea = new RefRect(40, 170, c.Width - 80, c.Height - 290);
        }
        c.TextBox(textArea, text, 34, Palette.Screens.Text, bold: true);
    }

    /// <summary>"Nothing happens": a grey thought bubble with three dots, the bubble's tail pointing down at the view.</summary>
    private static void NothingHappensSign(Canvas c)
    {
        // The bubble is centred 12 units above the middle to make room for its tail. The tail
        // circles are placed at fixed heights 22 and 6 from the bottom, so a change of the sign's
        // size moves the bubble but not them.
        float cx = c.Width / 2, cy = c.Height / 2 + 12;
        var grey = new SKColor(0xf4, 0xf1, 0xea);
        c.Circle(cx - 34, 22, 9, grey, c.Ink, 3);
        c.Circle(cx - 48, 6, 5, grey, c.Ink, 2.5f);
        var r = Rects.Centered(cx, cy, 150, 96);
        c.Shadow(r, 44, 8, 2, -4, 0.3f);
        c.Rect(r, grey, c.Ink, 3.5f, 46);
        var dot = new SKColor(0x7a, 0x72, 0x66);
        for (int i = -1; i <= 1; i++) c.Circle(cx + i * 34, cy, 10, dot);
    }

    /// <summary>"Wrong": a red round badge with a white cross.</summary>
    private static void WrongSign(Canvas c)
    {
        float cx = c.Width / 2, cy = c.Height / 2;
        var red = new SKColor(0xe0, 0x4a, 0x46);
        c.Shadow(Rects.Centered(cx, cy, 112, 112), 56, 8, 2, -4, 0.35f);
        c.Circle(cx, cy, 56, red, c.Ink, 3.5f);
        c.Circle(cx, cy + 3, 46, red.Lighter(0.12f));
        c.Line(cx - 24, cy - 24, cx + 24, cy + 24, SKColors.White, 14);
        c.Line(cx - 24, cy + 24, cx + 24, cy - 24, SKColors.White, 14);
    }

    /// <summary>
    /// Despite its name, yes chooses only green or red. The questions that give something up rely
    /// on this: they pass false with "YES" and true with "NO".
    /// </summary>
    private static void AnswerButton(Canvas c, string label, bool yes)
    {
        var face = yes ? new SKColor(0x5b, 0xb3, 0x6a) : new SKColor(0xe3, 0x6d, 0x5b);
        var r = c.Bounds.Inset(8);
        // A darker copy 5 units lower shows as the button's thick bottom edge. The inset of 8
        // leaves room for it inside the canvas.
        c.Rect(r.Move(0, -5), face.Darker(0.4f), null, 0, 30);
        c.Gradient(r, face.Lighter(0.15f), face.Darker(0.05f), 30, c.Ink, 3);
        c.Text(label, r.CenterX, r.CenterY + 2, 46, SKColors.White, bold: true, outline: face.Darker(0.45f), outlineWidth: 5);
    }

    /// <summary>The camera, centred at (cx, cy), scale 1 is 100 units wide.</summary>
    public static void Camera(Canvas c, float cx, float cy, float scale)
    {
        float u = scale;
        // The body is 170 by 110 units at scale 1, so the item-box icon at 0.42 is about 71 wide
        // and the close-up at 2.4 is 408. Every position below is measured from this body or the
        // centre, times u.
        var body = Rects.Centered(cx, cy, 170 * u, 110 * u);
        // The two buttons on top are drawn before the body, which then hides their lower ends.
        // Here 6 of the 22 units are sunk in and 16 stick out.
        c.Rect(new RefRect(cx - 60 * u, body.Top - 6 * u, 50 * u, 22 * u), new SKColor(0x3c, 0x3c, 0x44), c.Ink, 2, 6 * u);
        c.Rect(new RefRect(cx + 40 * u, body.Top - 4 * u, 26 * u, 14 * u), new SKColor(0xd9, 0x4f, 0x3d), c.Ink, 2, 4 * u);
        // The outline follows the scale but never falls below 2, so it stays visible on the small
        // icon: 0.42 would give 0.63 and is raised to 2, while 2.4 gives 3.6.
        c.Rect(body, new SKColor(0x4a, 0x4a, 0x54), c.Ink, Math.Max(2, 3 * u / 2), 16 * u);
        c.Rect(new RefRect(body.X, body.Y + 28 * u, body.Width, 46 * u), new SKColor(0x8a, 0x5a, 0x36), null, 0);
        c.Rect(new RefRect(body.X + 10 * u, body.Top - 26 * u, 30 * u, 16 * u), new SKColor(0xcf, 0xe6, 0xf5), c.Ink, 2, 3 * u);
        c.Circle(cx, cy - 2 * u, 40 * u, new SKColor(0xc9, 0xcf, 0xd6), c.Ink, Math.Max(2, 3 * u / 2));
        c.Circle(cx, cy - 2 * u, 30 * u, new SKColor(0x22, 0x26, 0x33), c.Ink, 2);
        c.Circle(cx, cy - 2 * u, 18 * u, new SKColor(0x35, 0x4a, 0x7a));
        c.Circle(cx - 9 * u, cy + 7 * u, 7 * u, SKColors.White.WithAlpha(0.7f));
    }

    /// <summary>Where the photo shows through the frame.</summary>
    public static readonly RefRect PhotoHole = new(70, 470, 580, 750);

    private static void PhotoFrame(Canvas c, int n)
    {
        // Transparent in the middle: the photo's own layers show through.
        var paper = new SKColor(0xfa, 0xf7, 0xf0);
        var outer = new RefRect(40, 390, 640, 872);
        var hole = PhotoHole;
        var inner = c.NewShape().AddRect(hole);
        // Save and Restore bracket the clip. Without the Restore, the caption, the dots and the
        // hole's outline would still be drawn under it.
        c.Skia.Save();
        // Difference keeps drawing out of the hole, so the dark surround, the frame's shadow and
        // the paper can all be painted as full shapes and still leave the middle transparent.
        c.Skia.ClipPath(inner.Path, SKClipOperation.Difference, true);
        c.Fill(new SKColor(0x10, 0x0c, 0x0a, 0xd8));   // the photo is seen only through the frame
        var frame = c.NewShape().AddRect(outer, 8);
        c.Shadow(frame, 14, 0, -6, 0.5f);
        c.Draw(frame, paper, c.Ink);
        c.Skia.Restore();
        // Drawn after the Restore because the line straddles the hole's edge; under the clip its
        // inner half would be lost.
        c.StrokeRect(hole, new SKColor(0x9a, 0x90, 0x80), 2);
        c.Text("PHOTO " + n + " / 5", c.Width / 2, 430, 34, new SKColor(0x5a, 0x4a, 0x3a), bold: true);
        // The page dots sit in the frame's top margin, clear of the photo's edge.
        float dotsY = (hole.Top + outer.Top) / 2;
        // Dot i sits (i - 3) * 30 from the middle, so the five run from -60 to 60 with the third
        // in the centre. The one equal to n is orange.
        for (int i = 1; i <= 5; i++)
            c.Circle(c.Width / 2 + (i - 3) * 30, dotsY, 8, i == n ? new SKColor(0xf2, 0xa6, 0x3b) : new SKColor(0xd8, 0xcf, 0xbf), c.Ink, 2);
    }

    /// <summary>The first photo before any was taken: an empty print waiting in the frame, with a camera and a
    /// line that says what will appear here.</summary>
    private static void EmptyPhoto(Canvas c)
    {
        // The whole canvas is filled, but everything meant to be read stays within PhotoHole,
        // since PhotoFrame covers the area around it.
        c.Fill(new SKColor(0x1a, 0x16, 0x14));
        var hole = PhotoHole;
        c.Gradient(hole, new SKColor(0x3a, 0x40, 0x52), new SKColor(0x24, 0x28, 0x36));
        c.Glow(hole.CenterX, hole.Top - 120, 420, new SKColor(0xff, 0xf0, 0xd0, 0x30));
        // A dashed corner mark at each corner of the print, as in an album.
        var ink = new SKColor(0xe8, 0xdc, 0xc4, 0xb0);
        var marks = hole.Inset(36);
        // sx and sy point from each corner into the print, so one formula draws all four filled
        // triangles. The lower right corner at (614, 506) with -1 and 1 gives (558, 506) and (614,
        // 562) as its other points.
        foreach (var (x, y, sx, sy) in new[] { (marks.X, marks.Y, 1, 1), (marks.Right, marks.Y, -1, 1), (marks.X, marks.Top, 1, -1), (marks.Right, marks.Top, -1, -1) })
            c.Polygon(ink, null, x, y, x + sx * 56, y, x, y + sy * 56);
        c.Circle(hole.CenterX, 930, 150, new SKColor(0xff, 0xff, 0xff, 0x14));
        Camera(c, hole.CenterX, 930, 1.3f);
        // This picture is registered under one name for both languages, which is why each message
        // appears in English and Japanese.
        c.Text("No photo yet", hole.CenterX, 720, 40, new SKColor(0xff, 0xf3, 0xd6), bold: true);
        c.Text("まだ写真がありません", hole.CenterX, 664, 30, new SKColor(0xff, 0xf3, 0xd6));
        c.TextBox(new RefRect(hole.X + 40, 540, hole.Width - 80, 80), "Photos you take appear here\n撮った写真がここに並びます", 26, new SKColor(0xd8, 0xcf, 0xbf));
    }

    /// <summary>
    /// Two flags give four cards with one layout: rewarded changes the heading and the message at
    /// the bottom, japanese their language. The title and the drawing stay the same.
    /// </summary>
    private static void AdCard(Canvas c, bool rewarded, bool japanese)
    {
        c.Gradient(c.Bounds, new SKColor(0x2b, 0x3d, 0x6e), new SKColor(0x15, 0x1c, 0x36));
        c.Glow(c.Width / 2, 760, 520, new SKColor(0xf2, 0xa6, 0x3b, 0x55));
        c.Text("Six Rooms", c.Width / 2, 1110, 76, new SKColor(0xff, 0xe6, 0x9c), bold: true, outline: new SKColor(0x5a, 0x3a, 0x22), outlineWidth: 8);
        c.Text(japanese ? (rewarded ? "おみせからの おしらせ" : "わたしたちの おみせから") : rewarded ? "A word from the shopkeepers" : "From our shops",
            c.Width / 2, 1030, 34, SKColors.White);
        // Six little doors, one per chapter.
        for (int i = 0; i < 6; i++)
        {
            // The remainder gives the column and the whole-number division the row. Door 5 has i =
            // 4, so it is centred at x = 130 + 230 = 360 and y = 830 - 250 = 580.
            var d = Rects.Centered(130 + (i % 3) * 230, 830 - (i / 3) * 250, 150, 200);
            // Odd values of i give 0.15 and even ones 0, so every second door stands slightly
            // ajar.
            c.Door(d, Screens.ScreenPictures.ChapterColors[i], open: 0.15f * (i % 2), behind: new SKColor(0xff, 0xe9, 0xb8));
            c.Text((i + 1).ToString(), d.CenterX, d.Top + 40, 30, SKColors.White, bold: true, outline: c.Ink);
        }
        c.Bear(c.Width / 2, 240, 190, BearPose.Wave);
        // The interstitial comes before a chapter starts: it wishes the player a good escape.
        var (en, ja) = rewarded
            ? ("Watch to the end to earn your hint.", "さいごまで みると ヒントが もらえるよ。")
            : ("Your next room is ready. Good luck!", "つぎの へやが まってるよ。がんばって！");
        c.TextBox(new RefRect(60, 70, 600, 120), japanese ? ja : en, 32, SKColors.White, bold: true);
        // The close button, top right (on the rewarded card the host draws the countdown, top left, over it).
        var close = HouseAdKit.CloseButton;
        // Position and size come from HouseAdKit.CloseButton, so the drawn button follows when
        // that rectangle changes.
        c.Circle(close.CenterX, close.CenterY, close.Width / 2 - 6, new SKColor(0x00, 0x00, 0x00, 0x60), SKColors.White.WithAlpha(0.8f), 4);
        // The button must be wider than 60 for the cross to have any length. At 100, for example,
        // the arm is 20 and the strokes end about 28 from the centre, well within the circle of
        // radius 44.
        float arm = close.Width / 2 - 30;
        c.Line(close.CenterX - arm, close.CenterY - arm, close.CenterX + arm, close.CenterY + arm, SKColors.White, 7);
        c.Line(close.CenterX - arm, close.CenterY + arm, close.CenterX + arm, close.CenterY - arm, SKColors.White, 7);
    }

    /// <summary>
    /// Needed as its own overload: Register passes Banner by name as a drawing that takes only a
    /// canvas, and C# does not fill in an optional parameter in that conversion.
    /// </summary>
    private static void Banner(Canvas c) => Banner(c, japanese: false);

    private static void Banner(Canvas c, bool japanese)
    {
        c.GradientAcross(c.Bounds, new SKColor(0x2b, 0x3d, 0x6e), new SKColor(0x4a, 0x2f, 0x6e));
        c.Line(0, c.Height - 2, c.Width, c.Height - 2, new SKColor(0xf2, 0xa6, 0x3b), 4);
        for (int i = 0; i < 6; i++)
        {
            // The sixth door ends at 220, which leaves 30 units before the title starts at 250.
            // Wider doors or steps would run into the text.
            var d = new RefRect(24 + i * 34, 22, 26, 62);
            c.Rect(d, Screens.ScreenPictures.ChapterColors[i], c.Ink, 2, 3);
            c.Circle(d.Right - 6, d.CenterY, 2.5f, new SKColor(0xe7, 0xc1, 0x5a));
        }
        c.Text("Six Rooms", 250, 74, 36, new SKColor(0xff, 0xe6, 0x9c), Align.Left, bold: true);
        c.Text(japanese ? "だっしゅつ ゲーム" : "An escape game", 250, 34, 24, SKColors.White, Align.Left);
        // The Japanese word gets a wider label, 140 against 110. Both end at 700, so the extra
        // width goes to the left.
        c.Label(japanese ? new RefRect(560, 28, 140, 54) : new RefRect(590, 28, 110, 54), japanese ? "こうこく" : "AD", 26, new SKColor(0xf2, 0xa6, 0x3b), SKColors.White);
    }
}
