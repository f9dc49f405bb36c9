/*
 * Pins the answers of chapter 1's puzzles and the calendar geometry that goes with them. The first
 * test checks only form, such as lengths and ranges, so an answer the player could never enter
 * fails here; the others check values and the helpers that turn an answer into a picture, a
 * reading or a cell. A stands for the answers and T for the table of positions.
 */
using SixRooms.Game.Chapters.Chapter1;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

public class Chapter1AnswersTests
{
    [Fact]
    public void Every_answer_has_the_form_its_puzzle_compares()
    {
        Assert.Equal(4, A.KeypadCode.Length);
        Assert.All(A.KeypadCode, d => Assert.InRange(d, 0, 9));
        Assert.Equal(6, A.RegisterCode.Length);
        // The range matters beyond the puzzle: the bottle test below uses these values as indexes
        // into its three sizes.
        Assert.All(A.RegisterCode, b => Assert.InRange(b, 1, 3));
        Assert.Equal(4, A.DoorDialSetting.Length);
        Assert.All(A.DoorDialSetting, p => Assert.InRange(p, 0, 3));
        // Sorting and comparing with 1 to 5 proves a permutation: each pencil appears exactly
        // once.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, A.PencilOrder.Order());
        Assert.Equal(5, A.PencilSide.Length);
        Assert.All(A.PencilSide, s => Assert.Contains(s, new[] { A.PENCIL_LEFT, A.PENCIL_RIGHT }));
        Assert.Equal(5, A.ScissorSetting.Length);
        Assert.All(A.ScissorSetting, p => Assert.InRange(p, 0, 7));
        Assert.Equal(8, A.LeverSequence.Length);
        Assert.All(A.LeverSequence, p => Assert.Contains(p, new[] { A.COLD, A.HOT }));
        Assert.Equal(5, A.SharpeningTarget.Length);
        Assert.All(A.SharpeningTarget, n => Assert.InRange(n, 0, 5));
        Assert.Equal(6, A.BubbleClue.Length);
        // A target of all zeros would be solved before the player sharpens anything.
        Assert.Contains(A.SharpeningTarget, n => n > 0);
    }

    [Fact]
    public void The_three_notes_go_to_three_different_cells_of_the_board()
    {
        var cells = Chapter1Items.StickyNotes.Select(n => A.CalendarCells[n]).ToArray();
        Assert.All(cells, c => Assert.InRange(c, 2, 20));
        Assert.Equal(3, cells.Distinct().Count());
        // Cell numbers are the date plus one, so day 14 is cell 15, and four days later, day 18,
        // is cell 19.
        Assert.Equal(15, A.StickeyMCell); // the cinema day 14
        Assert.Equal(4, A.StickeyGCell); // top row, third column
        Assert.Equal(19, A.StickeyYCell); // four days after the cinema day
    }

    /// <summary>
    /// Only the first fills entries count, and the division drops the remainder: (98 + 4 + 98) / 3
    /// = 66 and (4 + 98 + 4 + 4) / 4 = 27. No fills give 0 rather than a division by zero. Nine
    /// fills are cut to the six entries: 212 / 6 = 35.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 98 }, 2, 51)]
    [InlineData(new[] { 98, 4, 98 }, 3, 66)]
    [InlineData(new[] { 4, 98, 4, 4 }, 4, 27)]
    [InlineData(new[] { 98, 98, 0, 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 98, 98, 4, 4, 4, 4 }, 9, 35)] // a count beyond the mug is kept inside it
    public void The_thermometer_shows_the_integer_mean_of_the_fills(int[] temps, int fills, int reading) =>
        Assert.Equal(reading, A.ThermometerReading(temps, fills));

    /// <summary>
    /// The readings 66 and 27, both worked out in the rows above, give the four digits.
    /// </summary>
    [Fact]
    public void The_keypad_code_is_the_two_photo_teas_read_side_by_side() =>
        Assert.Equal(new[] { 6, 6, 2, 7 }, A.KeypadCode);

    [Fact]
    public void The_bottle_shows_the_bubble_clue_until_the_register_is_open()
    {
        var sizes = Enumerable.Range(1, 6).Select(n => A.BottlePicture(n, false)).ToArray();
        // Register buttons count from 1, so index 0 is only a filler.
        var byButton = new[] { "", "CloseUp/WATERBOTTLE_SMALL", "CloseUp/WATERBOTTLE_MEDIUM", "CloseUp/WATERBOTTLE_BIG" };
        Assert.Equal(A.RegisterCode.Select(b => byButton[b]), sizes);
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal("CloseUp/WATERBOTTLE_SMALL", A.BottlePicture(n, true)));
        // A seventh bubble lies beyond the six-part clue and falls back to the small bottle
        // instead of failing.
        Assert.Equal("CloseUp/WATERBOTTLE_SMALL", A.BottlePicture(7, false));
    }

    [Theory]
    [InlineData(0, "Item/PENCIL140")]
    [InlineData(3, "Item/PENCIL87")]
    [InlineData(5, "Item/PENCIL35")]
    public void The_ruler_reading_follows_the_sharpenings(int times, string picture) =>
        Assert.Equal(picture, A.PencilMeasurePicture(times));

    [Fact]
    public void Calendar_cells_are_numbered_row_by_row_and_sit_in_their_row_and_column()
    {
        // With five columns the number is (row - 1) * 5 + column + 1, so row 2, column 5 is 11.
        // The last row ends at column 4 (cell 20); places after it give 0, meaning no cell.
        Assert.Equal(2, T.CalendarCell(1, 1));
        Assert.Equal(11, T.CalendarCell(2, 5));
        Assert.Equal(17, T.CalendarCell(4, 1));
        Assert.Equal(20, T.CalendarCell(4, 4));
        Assert.Equal(0, T.CalendarCell(4, 5));
        Assert.Equal(0, T.CalendarCell(5, 1));
        for (int cell = 2; cell <= 20; cell++)
        {
            var (row, column) = T.CalendarCellPlace(cell);
            Assert.Equal(cell, T.CalendarCell(row, column));
            var (x, y) = T.CalendarCellCentre(cell);
            // The centre must hit both the row strip and the column strip, since those two
            // hotspots together pick a cell. Both arrays start at 0, hence the - 1.
            Assert.True(T.YokoPos[row - 1].Holds(x, y) && T.TatePos[column - 1].Holds(x, y), $"cell {cell}");
        }
    }

    [Fact]
    public void Pencil_steps_follow_the_order()
    {
        // PencilStepsBefore is the inverse of PencilOrder: the pencil at position 2 has two steps
        // before it.
        for (int step = 0; step < 5; step++) Assert.Equal(step, A.PencilStepsBefore(A.PencilOrder[step]));
    }
}
