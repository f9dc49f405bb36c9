namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>The targets of chapter 1's puzzles, and the values the clue pictures are drawn from. The
/// controller compares the player's input with these; the pictures (the recipe photos, the name plates, the
/// taped paper, the line notebook, the cork board, the doormat, the poster and the calendar notes) read the
/// same values, so a clue can never disagree with its answer. docs/chapters/chapter1.md explains each one.</summary>
public static class Chapter1Answers
{
    // ---- Water ----

    /// <summary>Temperature of one fill from the cold lever, and from the hot lever.</summary>
    public const int ColdWater = 4;
    public const int HotWater = 98;

    /// <summary>A pull of the cold (blue) lever and of the hot (red) lever, in the lever sequence and the recipes.</summary>
    public const int COLD = 0;
    public const int HOT = 1;

    public static int Temperature(int lever) => lever == HOT ? HotWater : ColdWater;

    /// <summary>What the thermometer shows for a mug with <paramref name="magWater"/> fills: the mean of the
    /// first fills' temperatures in integer division, 0 for an empty mug. The count is kept inside the array.</summary>
    public static int ThermometerReading(IReadOnlyList<int> magTemp, int magWater)
    {
        int n = Math.Clamp(magWater, 0, magTemp.Count);
        if (n == 0) return 0;
        int sum = 0;
        for (int i = 0; i < n; i++) sum += magTemp[i];
        return sum / n;
    }

    /// <summary>The reading of a mug filled by these pulls.</summary>
    public static int RecipeReading(IReadOnlyList<int> pulls) =>
        ThermometerReading(pulls.Select(Temperature).ToArray(), pulls.Count);

    // ---- Keypad of the exit (4 digits) ----

    /// <summary>The tea on the photo in the register: the fills, bottom layer first. Its reading gives the
    /// first two digits of the keypad code.</summary>
    public static readonly int[] RegisterPhotoFills = { HOT, COLD, HOT };

    /// <summary>The tea on the photo behind the calendar; its reading gives the last two digits.</summary>
    public static readonly int[] CalendarPhotoFills = { COLD, HOT, COLD, COLD };

    /// <summary>The keypad code, digit by digit: the two photos' readings side by side (66 and 27).</summary>
    public static readonly int[] KeypadCode = TwoDigits(RecipeReading(RegisterPhotoFills))
        .Concat(TwoDigits(RecipeReading(CalendarPhotoFills))).ToArray();

    private static int[] TwoDigits(int n)
    {
        if (n is < 10 or > 99) throw new InvalidOperationException("a recipe reading must have two digits: " + n);
        return new[] { n / 10, n % 10 };
    }

    // ---- Cash register (6 presses of buttons 1 to 3) and the cooler's bubbles ----

    /// <summary>Bottle bubble sizes, which are also the register's button numbers: button 1 carries a small
    /// bubble, button 2 a medium one, button 3 a big one.</summary>
    public const int SMALL = 1;
    public const int MEDIUM = 2;
    public const int BIG = 3;

    /// <summary>The bubble that rises in the cooler's bottle after fill 1 to 6 (index 0 is the first fill).</summary>
    public static readonly int[] BubbleClue = { MEDIUM, BIG, SMALL, SMALL, BIG, MEDIUM };

    /// <summary>The register code, press by press: the buttons whose bubble matches the bubbles in fill order.</summary>
    public static readonly int[] RegisterCode = (int[])BubbleClue.Clone();

    /// <summary>The bottle picture shown after a fill that brought the mug to <paramref name="magWater"/>
    /// fills. Once the register is open the clue has done its work and the bubble is always small.</summary>
    public static string BottlePicture(int magWater, bool cashierOpen)
    {
        int size = cashierOpen || magWater is < 1 or > 6 ? SMALL : BubbleClue[magWater - 1];
        return size switch
        {
            BIG => "CloseUp/WATERBOTTLE_BIG",
            MEDIUM => "CloseUp/WATERBOTTLE_MEDIUM",
            _ => "CloseUp/WATERBOTTLE_SMALL",
        };
    }

    // ---- Door dials of the back door (4 dials, positions 0 to 3) ----

    /// <summary>Dial arrow directions: each tap turns a dial's arrow a quarter turn clockwise.</summary>
    public const int UP = 0;
    public const int RIGHT = 1;
    public const int DOWN = 2;
    public const int LEFT = 3;

    /// <summary>Dials 1 (top), 2 (right), 3 (bottom), 4 (left): the way each paw print under the doormat points.</summary>
    public static readonly int[] DoorDialSetting = { RIGHT, LEFT, UP, DOWN };

    // ---- Pencil puzzle (5 pencils, a side each, set in an order) ----

    /// <summary>The sides of a pencil, as the puzzle's <c>numk</c> stores them.</summary>
    public const int PENCIL_LEFT = 1;
    public const int PENCIL_RIGHT = 2;

    /// <summary>The pencils (1 top .. 5 bottom) in the order they must be pushed: the order in which the line in
    /// the notebook passes the rows.</summary>
    public static readonly int[] PencilOrder = { 3, 1, 4, 5, 2 };

    /// <summary>The side each pencil 1..5 must be pushed to (index 0 is pencil 1): the half of its row where the
    /// notebook's line touches it.</summary>
    public static readonly int[] PencilSide = { PENCIL_RIGHT, PENCIL_LEFT, PENCIL_LEFT, PENCIL_RIGHT, PENCIL_LEFT };

    /// <summary>How many answer steps come before pencil k (1..5): the progress counter must have this value
    /// when pencil k is set to its side for the step to count.</summary>
    public static int PencilStepsBefore(int pencil) => Array.IndexOf(PencilOrder, pencil);

    // ---- Scissor puzzle (5 pairs of scissors, positions 0 to 7) ----

    /// <summary>Scissor positions: 0 points the blades straight up; each tap turns them 45 degrees clockwise.
    /// The taped paper from the dust box shows the five pairs in these positions, left to right.</summary>
    public static readonly int[] ScissorSetting = { 2, 5, 7, 0, 3 };

    // ---- Cooler reset (8 pulls of the cold or the hot lever) ----

    /// <summary>The marks on the left (Teddy's) locker plate, then on the right (Yogi's), each a snowflake for
    /// the cold lever or a flame for the hot one; the instruction sheet says to pull them in that order.</summary>
    public static readonly int[] TeddyPlateMarks = { COLD, HOT, HOT, COLD };
    public static readonly int[] YogiPlateMarks = { HOT, COLD, HOT, HOT };

    /// <summary>The lever sequence that resets the cooler, pull by pull.</summary>
    public static readonly int[] LeverSequence = TeddyPlateMarks.Concat(YogiPlateMarks).ToArray();

    // ---- Pencil lengths and the sharpening target (5 coloured pencils, 0 to 5 sharpenings each) ----

    /// <summary>Length in millimetres of a pencil sharpened 0..5 times, as the ruler reads it ("Item/PENCIL140"
    /// for an unsharpened pencil). The coloured pencils are drawn at the same lengths.</summary>
    public static readonly int[] PencilLengthMm = { 140, 138, 113, 87, 62, 35 };

    /// <summary>The ruler picture of the pencil sharpened <paramref name="pencilLength"/> times (0..5).</summary>
    public static string PencilMeasurePicture(int pencilLength) =>
        "Item/PENCIL" + PencilLengthMm[Math.Clamp(pencilLength, 0, 5)];

    /// <summary>The coloured pencils 1..5, left to right in the box and in the sharpener's colour choice.</summary>
    public static readonly string[] ColorPencilNames = { "red", "yellow", "green", "blue", "purple" };

    /// <summary>Sharpenings of each coloured pencil (index 0 is pencil 1) that open the sharpener's drawer. The
    /// cork board lists the lengths these give; the ruler on the plain pencil tells how many sharpenings that is.</summary>
    public static readonly int[] SharpeningTarget = { 2, 4, 0, 5, 3 };

    /// <summary>The lengths the cork board asks for, pencil by pencil.</summary>
    public static int[] TargetLengthsMm => SharpeningTarget.Select(n => PencilLengthMm[n]).ToArray();

    // ---- Calendar (a cell 2 to 20 for each sticky note) ----

    /// <summary>The calendar's cells show the days 1 to 19: cell c is day c - 1.</summary>
    public static int CalendarDay(int cell) => cell - 1;
    public static int CalendarCellOfDay(int day) => day + 1;

    /// <summary>The first day the film on the cinema poster is shown.</summary>
    public const int CinemaDay = 14;

    /// <summary>Days after the cinema day that the yellow note in Yogi's locker counts.</summary>
    public const int YellowDaysAfterCinema = 4;

    /// <summary>The place in the calendar's grid (row 1..4 from the top, column 1..5) that Yogi's notebook marks in green.</summary>
    public const int GreenRow = 1;
    public const int GreenColumn = 3;

    /// <summary>The target cell of each note.</summary>
    public static readonly int StickeyMCell = CalendarCellOfDay(CinemaDay);
    public static readonly int StickeyGCell = Chapter1Table.CalendarCell(GreenRow, GreenColumn);
    public static readonly int StickeyYCell = CalendarCellOfDay(CinemaDay + YellowDaysAfterCinema);

    /// <summary>The calendar cells by note name, in the order the puzzle checks them.</summary>
    public static readonly IReadOnlyDictionary<string, int> CalendarCells = new Dictionary<string, int>
    {
        ["STICKEY_M"] = StickeyMCell,
        ["STICKEY_G"] = StickeyGCell,
        ["STICKEY_Y"] = StickeyYCell,
    };
}
