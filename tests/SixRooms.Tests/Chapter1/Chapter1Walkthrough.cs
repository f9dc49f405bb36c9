/*
 * Plays chapter 1 from the first display to the request for the End scene, as named steps acting
 * on one Chapter1Driver. The steps must run in order on the same driver, because each relies on
 * the items, opened locks and position left by those before it. Two codes are read from the screen
 * during play: the bottle bubbles give the register code, and the thermometer readings give the
 * keypad code. Assertions inside the steps stop the run near the place where the chapter first
 * goes wrong.
 */
using SixRooms.Game.Chapters.Chapter1;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using G = SixRooms.Game.Chapters.Chapter1.GameController;

namespace SixRooms.Tests.Chapter1;

/// <summary>The whole chapter, step by step, by taps at hotspot centres. The puzzles' inputs come from the
/// chapter table, so the walkthrough follows the answers the pictures give.</summary>
public static class Chapter1Walkthrough
{
    public static readonly (string Name, Action<Chapter1Driver> Do)[] Steps =
    {
        ("the displays of the shop", d =>
        {
            d.Face("8E").Tap(T.centerPos).Tap(T.displayGetPos).Back();
            d.Tap(T.leftPos).Tap(T.displayGetPos).Back();
            d.Face("8W").Tap(T.rightPos).Tap(T.displayGetPos).Back();
            d.Tap(T.leftPos).Tap(T.displayGetPos).Back();
            d.Face("8S").Tap(T.rightPos).Tap(T.displayGetPos).Back();
            // Five displays yield six items, since the one on 8S holds the green and the yellow
            // note together.
            Assert.All(new[] { Chapter1Items.PENCIL_HB, Chapter1Items.COLORPENCIL, Chapter1Items.DISPENSER, Chapter1Items.RULER15, Chapter1Items.STICKEY_G, Chapter1Items.STICKEY_Y },
                n => Assert.Equal(G.OWNED, d.Status(n)));
        }),
        ("the back door's dials", d =>
        {
            d.Face("8N").Tap(T.backDoorPos);
            Assert.Equal("DOORPUZZLE", d.Room.sceneName);
            var dials = new[] { T.doorPuzzle1Pos, T.doorPuzzle2Pos, T.doorPuzzle3Pos, T.doorPuzzle4Pos };
            // The dials array must keep the order of DoorDialSetting, because one index picks both
            // the dial and its setting. Nothing opens until the ON button is pressed afterwards.
            for (int k = 0; k < 4; k++) d.Tap(dials[k], A.DoorDialSetting[k]);
            d.Tap(T.doorPuzzleOnPos);
            Assert.True(d.Room.doorOpen);
            Assert.Equal("BLANK", d.Room.sceneName);
            // The hotspot that opened the dial puzzle now leads through to 9N, because the door is
            // open.
            d.Tap(T.backDoorPos);
            Assert.Equal("9N", d.Room.directionName);
        }),
        ("the paper in the dust box, taped", d =>
        {
            d.Face("9N").Tap(T.dustBoxPos).Tap(T.getPaperPos).Back();
            // Taping happens inside the dispenser's close-up: with the paper selected, a tap on
            // the picture uses up PAPER and puts PAPER2 in the bar.
            d.Examine(Chapter1Items.DISPENSER).Select(Chapter1Items.PAPER).Tap(Chapter1Driver.PictureArea).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.PAPER2));
            Assert.Equal(Chapter1Items.DISPOSED, d.Status(Chapter1Items.PAPER));
        }),
        ("the pencil puzzle gives the pear", d =>
        {
            d.Face("9S").Tap(T.backDoor9Pos);
            Assert.Equal("8S", d.Room.directionName);
            // These are the same two taps as in the first step, but with the display's item gone
            // they lead to the puzzle.
            d.Face("8E").Tap(T.centerPos).Tap(T.displayGetPos);
            Assert.Equal("PENCILPUZZLE", d.Room.sceneName);
            var left = new[] { T.pencil1LPos, T.pencil2LPos, T.pencil3LPos, T.pencil4LPos, T.pencil5LPos };
            var right = new[] { T.pencil1RPos, T.pencil2RPos, T.pencil3RPos, T.pencil4RPos, T.pencil5RPos };
            // PencilOrder counts pencils from 1, hence k - 1 for the arrays. Side 1 means left and
            // any other value right, so pencil 4 with side 2 taps pencil4RPos.
            foreach (int k in A.PencilOrder) d.Tap(A.PencilSide[k - 1] == 1 ? left[k - 1] : right[k - 1]);
            Assert.True(d.Room.pencilGimmick);
            d.Tap(T.pencilGetPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.PEAR));
        }),
        ("the bear takes the pear and leaves the key", d =>
        {
            d.Face("8N").Tap(T.bearPos).Use(Chapter1Items.PEAR, T.bearBubblePos);
            Assert.Equal("COUNTER_STA", d.Room.sceneName);
            d.Tap(T.keyGetPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.KEY));
        }),
        ("the key opens the left locker with the mug", d =>
        {
            d.Face("8N").Tap(T.backDoorPos).Face("9W").Tap(T.lockerPos).Tap(T.lockerTeddyPos);
            Assert.Equal("LOCKER_TEDDY_LOCK", d.Room.sceneName);
            d.Use(Chapter1Items.KEY, T.lockerLockPos);
            Assert.True(d.Room.lockerOpen);
            d.Tap(T.magPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.MAG));
        }),
        ("the cooler's levers reset it", d =>
        {
            d.Face("9N").Tap(T.coolerPos).Tap(T.coolerLeverPos);
            Assert.Equal("COOLERLEVER", d.Room.sceneName);
            foreach (int pull in A.LeverSequence) d.Tap(pull == A.COLD ? T.leverBPos : T.leverRPos);
            Assert.True(d.Room.coolerReset);
            // Each lever pull adds one unit, so one pull of each leaves magWater at 2. The last
            // tap takes the mug back into the bar.
            d.Use(Chapter1Items.MAG, T.coolerMagPos).Tap(T.leverBPos).Tap(T.leverRPos).Tap(T.coolerMagPos);
            Assert.Equal(2, d.Room.magWater);
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.MAG));
        }),
        ("the scissor puzzle gives the handle", d =>
        {
            d.Face("9S").Tap(T.backDoor9Pos).Face("8W").Tap(T.centerPos).Tap(T.displayGetPos);
            Assert.Equal("SCISSORPUZZLE", d.Room.sceneName);
            var pieces = new[] { T.scissor1Pos, T.scissor2Pos, T.scissor3Pos, T.scissor4Pos, T.scissor5Pos };
            // There is no confirming button here, unlike the back door: the puzzle counts as
            // solved once the last piece is set.
            for (int k = 0; k < 5; k++) d.Tap(pieces[k], A.ScissorSetting[k]);
            Assert.True(d.Room.scissorGimmick);
            d.Tap(T.scissorGetPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.HANDLE));
        }),
        ("the sharpener gives the battery", d =>
        {
            d.Face("8N").Tap(T.backDoorPos).Face("9E").Tap(T.tablePos).Tap(T.sharpnerPos);
            Assert.Equal("SHARPENER", d.Room.sceneName);
            d.Tap(T.sharpenerUpPos).Use(Chapter1Items.HANDLE, T.sharpenerUpPos).Tap(T.sharpenerUpPos);
            Assert.Equal(Chapter1Items.DISPOSED, d.Status(Chapter1Items.HANDLE));
            var colours = new[] { T.color1Pos, T.color2Pos, T.color3Pos, T.color4Pos, T.color5Pos };
            d.Select(Chapter1Items.COLORPENCIL);
            for (int k = 0; k < 5; k++)
            {
                // One sharpening takes two taps, the sharpener's top to open the colour choice and
                // then the colour, so a target of 2 means four taps and 0 means none. The coloured
                // pencils must stay selected throughout, as selecting another item closes the
                // choice.
                for (int n = 0; n < A.SharpeningTarget[k]; n++) d.Tap(T.sharpenerUpPos).Tap(colours[k]);
            }
            Assert.True(d.Room.colorPensilGimmick);
            d.Tap(T.getBatteryPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.BATTERY));
            Assert.True(d.Room.bearGimmick);
        }),
        ("six fills show the register code in bubbles; the register opens", d =>
        {
            // After the reset a single tap on the cooler reaches the levers; the earlier step
            // still needed a second one.
            d.Face("9N").Tap(T.coolerPos);
            Assert.Equal("COOLERLEVER", d.Room.sceneName);
            d.Use(Chapter1Items.MAG, T.coolerMagPos); // the water in it is poured away, the mug stays on the cooler
            Assert.Equal(0, d.Room.magWater);
            var seen = new List<int>();
            for (int fill = 1; fill <= 6; fill++)
            {
                // The bottle shows on OL10 only for a while, so the tap goes to the host directly
                // and the clock is moved on by hand to read it. Settle then finishes the fill
                // before the next pull.
                d.Host.Tap(T.leverBPos);
                d.Host.Advance(1.2);
                seen.Add(d.Host.LayerPicture("OL10") switch
                {
                    "CloseUp/WATERBOTTLE_SMALL" => A.SMALL,
                    "CloseUp/WATERBOTTLE_MEDIUM" => A.MEDIUM,
                    "CloseUp/WATERBOTTLE_BIG" => A.BIG,
                    var other => throw new InvalidOperationException("no bottle after a fill: " + other),
                });
                d.Settle();
            }

            d.Face("9S").Tap(T.backDoor9Pos).Face("8N").Tap(T.cashierPos);
            Assert.Equal("CASHIER_STA", d.Room.sceneName);
            var buttons = new[] { T.cashier1Pos, T.cashier2Pos, T.cashier3Pos };
            // The sizes serve as button numbers counted from 1, so SMALL, MEDIUM and BIG have to
            // lie between 1 and 3.
            foreach (int b in seen) d.Tap(buttons[b - 1]);
            d.Tap(T.cashierLeverPos);
            Assert.True(d.Room.cashierGimmick);
            // The same hotspot gives the meter first and the note second; with both gone, the next
            // tap shows the photo.
            d.Tap(T.cashierGetPos).Back().Tap(T.cashierGetPos).Back();
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.METER));
            Assert.Equal(G.OWNED, d.Status(Chapter1Items.STICKEY_M));
            d.Tap(T.cashierGetPos);
            Assert.Equal("CloseUp/PHOTO_S", d.Host.LayerPicture("OL1"));
        }),
        ("the battery goes into the meter", d =>
        {
            d.BackToStanding().Examine(Chapter1Items.METER).Tap(Chapter1Driver.PictureArea).Tap(T.meterLidPos).Use(Chapter1Items.BATTERY, T.meterLidPos);
            Assert.Equal(Chapter1Items.DISPOSED, d.Status(Chapter1Items.BATTERY));
            d.BackToStanding();
        }),
        ("the sticky notes solve the calendar", d =>
        {
            d.Face("8N").Tap(T.backDoorPos).Face("9W").Tap(T.posterPos).Tap(T.calendarUpPos);
            var notes = new[] { Chapter1Items.STICKEY_M, Chapter1Items.STICKEY_G, Chapter1Items.STICKEY_Y };
            for (int i = 0; i < 3; i++) d.Use(notes[i], Chapter1Driver.CalendarCell(A.CalendarCells[notes[i]]));
            Assert.True(d.Room.calendarGimmick);
            Assert.All(notes, n => Assert.Equal(Chapter1Items.DISPOSED, d.Status(n)));
        }),
        ("the meter reads the two teas of the photos: the keypad code", d =>
        {
            d.Face("9N").Tap(T.coolerPos);
            // The six fills have left the mug on the cooler, so it must return to the bar before
            // it can be used again. Putting it back pours the water away, and each tea thus starts
            // empty.
            d.Tap(T.coolerMagPos); // take the full mug off the cooler
            var code = new List<int>();
            foreach (var tea in new[] { A.RegisterPhotoFills, A.CalendarPhotoFills })
            {
                d.Use(Chapter1Items.MAG, T.coolerMagPos);
                foreach (int pull in tea) d.Tap(pull == A.COLD ? T.leverBPos : T.leverRPos);
                d.Tap(T.coolerMagPos).Examine(Chapter1Items.MAG).Select(Chapter1Items.METER).Tap(Chapter1Driver.PictureArea);
                // Tens come before units, so a reading of 51 adds 5 and then 1. Two teas make four
                // digits, with the register photo's tea first.
                code.Add(Digit(d.Host.LayerPicture("OL3"), "Item/THERMO2_"));
                code.Add(Digit(d.Host.LayerPicture("OL2"), "Item/THERMO1_"));
                d.Back();
            }

            d.Face("9S").Tap(T.backDoor9Pos).Face("8S").Tap(T.tenkeyPos);
            foreach (int k in code) d.Tap(T.TenkeyPos[k]);
            d.Tap(T.tenkeyOnPos);
            Assert.True(d.Room.sensorOn);
            Assert.Equal("BLANK", d.Room.sceneName);
        }),
        ("out through the exit", d =>
        {
            d.Face("8S").Tap(T.doorPos);
            Assert.Equal("Room/8S_OPEN", d.Host.LayerPicture("BASE"));
            // The first tap only opened the door; this one leaves. The host must come to rest
            // before the requested scenes are checked.
            d.Host.Tap(T.doorPos);
            Assert.True(d.Host.RunUntilIdle());
            Assert.Contains("End", d.Host.RequestedScenes);
        }),
    };

    /// <summary>
    /// Reads the number at the end of a picture path: "Item/THERMO2_5" with its prefix gives 5. A
    /// missing picture or another prefix fails the assertion before anything is parsed.
    /// </summary>
    private static int Digit(string? picture, string prefix)
    {
        Assert.NotNull(picture);
        Assert.StartsWith(prefix, picture);
        return int.Parse(picture![prefix.Length..]);
    }
}
