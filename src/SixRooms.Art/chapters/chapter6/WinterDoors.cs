using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The four little doors and the little rooms behind them: the hat's glass case, the gift shelf, the wooden
/// tree and the lamp pictures; the bird; the hole in the west wall.</summary>
internal static class WinterDoors
{
    /// <summary>
    /// Names ending in a family number are made with AddFamily, whose two numbers are the first and
    /// last n passed to the callback. The other pictures get one name each. The strings are the
    /// keys the pictures are filed under, so a renamed one must change wherever it is asked for.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        Door(b, "DOOR_EL", WinterViews.DoorEL, ("DOOR_EL_OPEN_HAT", (c, r) => MiniRoom(c, r, cv => HatRoom(cv, hat: true))), ("DOOR_EL_OPEN", (c, r) => MiniRoom(c, r, cv => HatRoom(cv, hat: false))));
        Door(b, "DOOR_ER", WinterViews.DoorER, ("DOOR_ER_OPEN", (c, r) => MiniRoom(c, r, cv => GiftRoom(cv, numbers: false))));
        Door(b, "DOOR_WL", WinterViews.DoorWL, ("DOOR_WL_OPEN", (c, r) => MiniRoom(c, r, cv => TreeRoom(cv, WoodTree.Turned))), ("DOOR_WL_OPEN_CORRECT", (c, r) => MiniRoom(c, r, cv => TreeRoom(cv, WoodTree.Upright))));
        Door(b, "DOOR_WR", WinterViews.DoorWR, ("DOOR_WR_OPEN", (c, r) => MiniRoom(c, r, LampRoom)));

        b.CloseUp("ROOM_EL", c => HatRoom(c, hat: false));
        b.CloseUp("ROOM_EL_HAT", c => HatRoom(c, hat: true));
        // The two pressed buttons are painted without a room behind them. HatButton takes its
        // place from the same hotspot as in HatRoom, so the picture fits exactly over the
        // unpressed button there.
        b.CloseUp("ROOM_EL_G", c => HatButton(c, A.GREEN, pressed: true));
        b.CloseUp("ROOM_EL_R", c => HatButton(c, A.RED, pressed: true));
        // Starts at 1 because HatRoom already draws the row with 0 marks lit.
        b.CloseUps.AddFamily("ROOM_EL_ENTRY", 1, A.HatCode.Length, (c, n) => c.EntryMarks(HatEntry, n, A.HatCode.Length, Gold));
        b.CloseUp("ROOM_ER", c => GiftRoom(c, numbers: true));
        b.CloseUp("ROOM_WR", LampRoom);
        // WoodTree.None gives the bare stand; the tiers come from the T, M and B families
        // registered below, one picture for each tier and turn, so a mix of turns needs no picture
        // of its own.
        b.CloseUp("ROOM_WL", c => TreeRoom(c, WoodTree.None));
        b.CloseUp("ROOM_WL_CORRECT", c => TreeRoom(c, WoodTree.Upright));
        b.CloseUp("ROOM_WL_UP", c => TreeRoom(c, WoodTree.Lifted));
        // Row 0 is the top tier, 1 the middle and 2 the bottom. The loop variables are new in each
        // pass, so each callback keeps its own row.
        foreach (var (prefix, row) in new[] { ("ROOM_WL_T", 0), ("ROOM_WL_M", 1), ("ROOM_WL_B", 2) })
            b.CloseUps.AddFamily(prefix, 0, A.TreeTurns - 1, (c, n) => Tier(c, row, n));

        b.CloseUp("BIRD_CHR", c => Bird(c, english: false));
        // Only the bubble is drawn here, in the rectangle that Bird uses too, so the English text
        // covers the Japanese when laid over BIRD_CHR.
        b.CloseUp("BIRD_CHR_E", c => BirdBubble(c, english: true));

        foreach (var night in new[] { false, true })
        {
            string d = night ? "_DARK" : "";
            b.CloseUp("WALLHOLE" + d, c => Hole(c, night, WinterViews.Hole.Boarded));
            b.CloseUp("WALLHOLE_BOOK" + d, c => Hole(c, night, WinterViews.Hole.Book));
        }
    }

    // ---- The doors ----

    private static void Door(ChapterBook b, string name, SKColor colour, params (string Name, Action<Canvas, RefRect> Beyond)[] open)
    {
        b.CloseUp(name, c => DoorCloseUp(c, colour, null));
        foreach (var (n, beyond) in open) b.CloseUp(n, c => DoorCloseUp(c, colour, beyond));
    }

    private static void DoorCloseUp(Canvas c, SKColor colour, Action<Canvas, RefRect>? beyond)
    {
        c.Wood(c.Bounds, c.Palette.Wood.Darker(0.1f), upright: true, planks: 5);
        var r = T.doorOpenPos.ToRect();
        var frame = r.Inset(-24);
        c.Shadow(frame, 20, 16);
        c.Rect(frame, c.Palette.WoodDark, c.Ink, 4, 20);
        if (beyond == null)
        {
            WinterViews.LittleDoor(c, r, colour);
            return;
        }
        // the opening has the door's arched shape, as the closed door and the room's wall show it
        float shoulder = r.Top - r.Width * 0.4f;
        var opening = c.NewShape().MoveTo(r.X, r.Y).LineTo(r.X, shoulder)
            .CurveTo(r.CenterX, r.Top + r.Width * 0.1f, r.Right, shoulder).LineTo(r.Right, r.Y).Close();
        c.Clipped(opening, () => beyond(c, r));
        c.Stroke(opening, c.Ink, 4);
        // the door leaf swung open to the left, its arched top seen edge-on
        var leaf = c.NewShape().MoveTo(r.X, r.Y).LineTo(r.X - 70, r.Y - 30).LineTo(r.X - 70, shoulder + 10)
            .CurveTo(r.X - 60, r.Top + 40, r.X, r.Top - r.Width * 0.02f).LineTo(r.X, r.Y).Close();
        c.Draw(leaf, colour.Darker(0.15f), c.Ink);
    }

    /// <summary>A little room's picture shrunk into the open door.</summary>
    private static void MiniRoom(Canvas c, RefRect r, Action<Canvas> room)
    {
        // the room's middle part (y 450 to 1250) covers the opening
        float k = Math.Max(r.Width / 720, r.Height / 800);
        // Brings the room's point (360, 850) to the middle of the opening. For an opening of 360
        // by 480, k is the larger of 0.5 and 0.6; the 720 by 800 part becomes 432 by 480, leaving
        // 36 too much on the left and on the right for the caller's clip to cut off.
        c.Moved(r.CenterX - 360 * k, r.CenterY - 850 * k, () => c.Scaled(k, k, 0, 0, () => room(c)));
    }

    // ---- The little rooms ----

    private static void LittleRoom(Canvas c, SKColor wall)
    {
        // Painted from back to front: the wall fills the whole canvas, then the floor covers it up
        // to y 560 and a 20 high skirting hides the seam. Furniture in the rooms stands at 560 for
        // this reason.
        c.Wall(c.Bounds, wall, WallPattern.Dots);
        c.WallShade(c.Bounds, 120, 100);
        c.Floor(new RefRect(0, 0, c.Width, 560), c.Palette.Floor, FloorPattern.Checker);
        c.Rect(new RefRect(0, 560, c.Width, 20), c.Palette.WoodDark, c.Ink, 2);
    }

    /// <summary>
    /// Its foot at 640 is the top of the stand in HatRoom (560 + 80). Move one and the other must
    /// follow.
    /// </summary>
    public static readonly RefRect HatCase = new(270, 640, 180, 330);

    private static void HatRoom(Canvas c, bool hat)
    {
        LittleRoom(c, new SKColor(0xdc, 0xee, 0xdc));
        Garland(c, 0, c.Width, 1250, 3);
        c.Box(new RefRect(240, 560, 240, 80), c.Palette.WoodDark, 6);
        c.Rect(HatCase, new SKColor(0xd8, 0xf0, 0xfa, 0x90), c.Ink, 4, 10);
        // Drawn after the half-clear glass and before the white streak, so the shine lies across
        // the hat.
        if (hat) SantaHat(c, HatCase.CenterX, HatCase.Y + 60, 150, -4);
        c.Line(HatCase.X + 30, HatCase.Top - 30, HatCase.X + 80, HatCase.Top - 110, SKColors.White.WithAlpha(0.8f), 8);
        c.Rect(new RefRect(HatCase.X - 10, HatCase.Top, HatCase.Width + 20, 24), c.Palette.WoodDark, c.Ink, 3, 6);
        HatButton(c, A.GREEN, pressed: false);
        HatButton(c, A.RED, pressed: false);
        c.EntryMarks(HatEntry, 0, A.HatCode.Length, Gold);
    }

    /// <summary>The row of little lamps on the case's stand: one lights for each button pressed.</summary>
    private static readonly RefRect HatEntry = new(250, 580, 220, 44);

    /// <summary>The green or the red button on its pedestal, drawn into its hotspot.</summary>
    private static void HatButton(Canvas c, int button, bool pressed)
    {
        // A value other than GREEN is treated as red, for both the place and the colour.
        var spot = (button == A.GREEN ? T.hatGPos : T.hatRPos).ToRect();
        var col = button == A.GREEN ? GiftGreen : GiftRed;
        c.Rect(new RefRect(spot.X + 30, spot.Y, spot.Width - 60, spot.Height * 0.55f), c.Palette.WoodDark, c.Ink, 3, 6);
        // Pressing lowers the cap by 10, and the emblem follows since it is placed from cy. With a
        // spot at y 200 and 100 high, the cap's centre goes from 268 to 258, level with the collar
        // around it.
        float cy = spot.Y + spot.Height * 0.68f - (pressed ? 10 : 0);
        if (pressed) c.Glow(spot.CenterX, cy, 110, col.Lighter(0.4f).WithAlpha(0.9f));
        c.Ellipse(spot.CenterX, spot.Y + spot.Height * 0.58f, 66, 26, c.Palette.MetalDark, c.Ink, 3);
        c.Ellipse(spot.CenterX, cy, 58, 40, pressed ? col.Lighter(0.3f) : col, c.Ink, 3);
        CodeEmblem(c, button, spot.CenterX, cy + 2, 34);
    }

    /// <summary>Nine gifts on a three-by-three shelf; their wrappings are the hat code, read in the order of their tags.</summary>
    private static void GiftRoom(Canvas c, bool numbers)
    {
        LittleRoom(c, new SKColor(0xf2, 0xe0, 0xdc));
        var shelf = new RefRect(120, 560, 480, 620);
        c.Box(shelf, c.Palette.Wood, 10);
        var inner = shelf.Inset(20);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var cell = inner.Cell(col, row, 3, 3, 12);
                c.Rect(cell, c.Palette.WoodDark.Darker(0.1f), c.Ink, 2, 4);
                // Two lookups keep the puzzle consistent: the shelf place gives the tag, and the
                // tag gives the colour. Moving tags about in GiftTags therefore changes the shelf
                // but not the code to be pressed.
                int tag = A.GiftTags[row, col];
                var gift = new RefRect(cell.X + 18, cell.Y + 10, cell.Width - 36, cell.Height * 0.7f);
                // seen from the door the tags are too small to read: they are drawn blank
                int colour = A.GiftColour(tag);
                Gift(c, gift, colour == A.GREEN ? GiftGreen : GiftRed, numbers ? tag.ToString() : "", colour, blankTag: true);
            }
        }
    }

    /// <summary>Four little pictures of three lamps, one lit in each; the dots under them tell their order.</summary>
    private static void LampRoom(Canvas c)
    {
        LittleRoom(c, new SKColor(0xf4, 0xec, 0xcc));
        // hung in a row, not in their order: each picture's dots count its place
        int[] hungAt = { 2, 0, 3, 1 };
        // `hungAt` maps place to slot, so IndexOf turns it round. Slot 0 finds place 1 and shows
        // SwitchCode[1] with two dots; from left to right the dots read 2, 4, 1, 3. The array must
        // hold each of 0 to 3 once, because a missing slot gives -1 and the lookup fails.
        for (int slot = 0; slot < 4; slot++)
        {
            int place = Array.IndexOf(hungAt, slot);
            // Frames 135 wide at steps of 155 leave gaps of 20 and run from x 60 to 660, centred
            // on a width of 720.
            var frame = new RefRect(60 + slot * 155, 820, 135, 260);
            LampPicture(c, frame, A.SwitchCode[place], place + 1);
        }
        c.Box(new RefRect(200, 560, 320, 60), c.Palette.WoodDark, 6);
        // a little lamp on the bench, lit like the pictures' lamps
        c.Glow(360, 700, 110, Gold.WithAlpha(0.35f));
        c.Rect(new RefRect(320, 620, 80, 14), c.Palette.WoodDark.Darker(0.2f), c.Ink, 2, 6);
        c.Rect(new RefRect(352, 634, 16, 40), c.Palette.WoodDark.Darker(0.2f), c.Ink, 2);
        c.Circle(360, 700, 30, new SKColor(0xff, 0xf0, 0xb0), c.Ink, 3);
    }

    // ---- The wooden tree of three round tiers ----

    public enum WoodTree { None, Turned, Upright, Lifted }

    private static void TreeRoom(Canvas c, WoodTree shown)
    {
        LittleRoom(c, new SKColor(0xdc, 0xe4, 0xf4));
        // the stand: a pole the three round tiers turn on
        c.Rect(new RefRect(348, 600, 24, 560), c.Palette.WoodDark, c.Ink, 3, 6);
        c.Ellipse(360, 600, 200, 36, c.Palette.WoodDark, c.Ink, 3);
        switch (shown)
        {
            case WoodTree.Turned:
                for (int row = 0; row < 3; row++) Tier(c, row, A.TreeStart[row]);
                break;
            case WoodTree.Upright:
                for (int row = 0; row < 3; row++) Tier(c, row, 0);
                for (int k = 0; k < 6; k++) c.Star(200 + k * 65, 1200 - (k % 2) * 40, 14, Gold);
                break;
            case WoodTree.Lifted:
                for (int row = 1; row < 3; row++) Tier(c, row, 0);
                var hollow = T.treeTPos.ToRect();
                c.Ellipse(hollow.CenterX, hollow.Y + 20, 90, 26, new SKColor(0x3a, 0x28, 0x1c), c.Ink, 3);
                WindingKey(c, hollow.CenterX, hollow.Y + 70, 150);
                // the top tier lifted off and stood on the floor beside the stand, whole inside the picture
                c.Moved(215, -336, () => Tier(c, 0, 0));
                break;
        }
    }

    /// <summary>A round wooden tier in its row's hotspot, turned a quarter turn per step; at 0 its painted part of the
    /// tree stands upright.</summary>
    private static void Tier(Canvas c, int row, int turns)
    {
        var spot = T.TreeRowPos[row].ToRect();
        float cx = spot.CenterX, cy = spot.CenterY, r = Math.Min(spot.Width, spot.Height) / 2 - 6;
        c.FloorShadow(cx + 4, cy - r, r * 0.8f, 10);
        c.Circle(cx, cy, r, c.Palette.Wood, c.Ink, 4);
        c.Circle(cx, cy, r * 0.86f, c.Palette.Wood.Lighter(0.15f), c.Palette.WoodDark, 2);
        // Only the painting turns; the discs and the shadow under them look the same at each step
        // and stay outside.
        c.Rotated(-90 * turns, cx, cy, () =>
        {
            // The triangle widens from tier to tier: for r = 100 it is 90, 130 and 150 wide. The
            // top one ends lower, at 62 instead of 70 above the centre, which leaves room on the
            // disc for its star.
            float w = r * (row == 0 ? 0.9f : row == 1 ? 1.3f : 1.5f);
            float bottom = cy - r * 0.7f, top = row == 0 ? cy + r * 0.62f : cy + r * 0.7f;
            c.Polygon(Pine, c.Ink, cx - w / 2, bottom, cx + w / 2, bottom, cx, top);
            if (row == 0) c.Star(cx, top, r * 0.2f, Gold, c.Ink);
            if (row == 2) c.Rect(new RefRect(cx - r * 0.12f, bottom - r * 0.18f, r * 0.24f, r * 0.18f), c.Palette.WoodDark, c.Ink, 2);
            c.Circle(cx - w * 0.18f, cy - r * 0.25f, r * 0.09f, GiftRed, c.Ink, 2);
            c.Circle(cx + w * 0.16f, cy - r * 0.05f, r * 0.09f, Gold, c.Ink, 2);
        });
    }

    // ---- The bird ----

    private static void Bird(Canvas c, bool english)
    {
        c.Wood(c.Bounds, c.Palette.Wood.Darker(0.05f), upright: true, planks: 5);
        c.Rect(new RefRect(120, 430, 480, 34), c.Palette.WoodDark, c.Ink, 3, 10);
        c.Rect(new RefRect(345, 370, 30, 60), c.Palette.WoodDark, c.Ink, 3);
        // The bird's y of 464 is the top of the perch, 430 + 34.
        WinterViews.Bird(c, 360, 464, 3.2f);
        BirdBubble(c, english);
    }

    private static void BirdBubble(Canvas c, bool english) =>
        c.SpeechBubble(new RefRect(60, 990, 600, 230), 380, 950,
            // broken by hand, so that no word is split
            english ? "Stuck?\nTap me for a hint!" : "こまったら ぼくを\nタップしてね。\nヒントを あげるよ！", 44);

    // ---- The hole in the west wall ----

    private static void Hole(Canvas c, bool night, WinterViews.Hole hole)
    {
        var r = new RefRect(220, 500, 280, 640);
        // AtNight gets two drawings: the room itself, and the things that shine.
        AtNight(c, night, () =>
        {
            c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Dots);
            c.WallShade(c.Bounds, 110, 90);
            c.Floor(new RefRect(0, 0, c.Width, 470), c.Palette.Floor);
            c.Rect(new RefRect(0, 470, c.Width, 30), c.Palette.WoodDark, c.Ink, 3);
            WinterViews.WallHole(c, r, hole, scale: 2.5f);
        }, () =>
        {
            // The glow is centred 0.65 of the book's width above its foot, so a book 200 wide
            // glows from 130 up.
            c.Glow(r.CenterX, WinterViews.BookFoot(r) + WinterViews.BookWidth(r) * 0.65f, r.Width, Glowing.WithAlpha(0.6f));
            // With the book showing, the book itself shines; otherwise light comes through two
            // strips 12 high, centred at 38% and 62% of the hole's height.
            if (hole == WinterViews.Hole.Book) WinterViews.LockedBook(c, r.CenterX, WinterViews.BookFoot(r), WinterViews.BookWidth(r), glowing: true);
            else foreach (float gy in new[] { 0.38f, 0.62f }) c.Rect(new RefRect(r.X + 20, r.Y + r.Height * gy - 6, r.Width - 40, 12), Glowing.WithAlpha(0.85f));
        });
    }
}
