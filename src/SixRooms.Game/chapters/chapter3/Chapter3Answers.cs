namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>The targets of chapter 3's puzzles and the values the clue pictures are drawn from. The controller
/// compares the player's input with these and the pictures (the nameplates and cards, the leaflet, the clock of
/// 6W, the hint panels behind the bank and the wall, the champion's page, the exit monitor) read the same values,
/// so a clue can never disagree with its answer. docs/chapters/chapter3.md explains each one.</summary>
public static class Chapter3Answers
{
    // ---- Janken hands ----

    public const int LOSE_JANKEN = 0;
    public const int GU_JANKEN = 1;
    public const int PA_JANKEN = 2;
    public const int CHOKI_JANKEN = 3;

    public static bool IsHand(int hand) => hand is GU_JANKEN or PA_JANKEN or CHOKI_JANKEN;

    /// <summary>The fingers a hand shows: rock none, scissors two, paper five.</summary>
    public static int Fingers(int hand) => hand switch { PA_JANKEN => 5, CHOKI_JANKEN => 2, _ => 0 };

    /// <summary>Whether <paramref name="player"/> beats <paramref name="opponent"/>: by the usual rules on machine A,
    /// by the reversed rules on machine B.</summary>
    public static bool Beats(int player, int opponent, bool reversed)
    {
        bool usual = (player, opponent) is (GU_JANKEN, CHOKI_JANKEN) or (CHOKI_JANKEN, PA_JANKEN) or (PA_JANKEN, GU_JANKEN);
        bool reverse = (player, opponent) is (GU_JANKEN, PA_JANKEN) or (PA_JANKEN, CHOKI_JANKEN) or (CHOKI_JANKEN, GU_JANKEN);
        return reversed ? reverse : usual;
    }

    /// <summary>The hand that beats <paramref name="opponent"/> by the usual rules.</summary>
    public static int WinningHand(int opponent) => opponent switch
    {
        GU_JANKEN => PA_JANKEN, PA_JANKEN => CHOKI_JANKEN, CHOKI_JANKEN => GU_JANKEN, _ => LOSE_JANKEN,
    };

    // ---- The card plates ----

    /// <summary>The card each nameplate 1 to 4 takes: <c>CardOnPlate[p - 1]</c> is the card's number. Each card
    /// shows an animal in colour and each nameplate the same animal's outline with its name.</summary>
    public static readonly int[] CardOnPlate = { 2, 4, 1, 3 };

    /// <summary>The animal on card k (1 to 4), which its nameplate names.</summary>
    public static readonly string[] CardAnimal = { "rabbit", "cat", "bird", "frog" };

    // ---- The computer's keyboard (5 presses of keys 1 to 7) ----

    /// <summary>The fruit printed on each key 1 to 7 of the computer's keyboard.</summary>
    public static readonly string[] KeyFruit = { "grape", "apple", "pear", "orange", "cherry", "banana", "strawberry" };

    /// <summary>The bear's snack on the leaflet's second leaf: five fruits eaten in this order. The keyboard code
    /// is the key carrying each fruit.</summary>
    public static readonly string[] BearSnackOrder = { "apple", "cherry", "grape", "strawberry", "orange" };

    public static readonly int[] KeyboardCode = BearSnackOrder.Select(f => Array.IndexOf(KeyFruit, f) + 1).ToArray();

    // ---- The janken machine and the pad (5 digits) ----

    /// <summary>The machine's hands bout by bout while the pad is still locked; the leaflet's fourth leaf shows
    /// them as the champion's secret.</summary>
    public static readonly int[] OpponentSequence = { GU_JANKEN, CHOKI_JANKEN, PA_JANKEN, PA_JANKEN, GU_JANKEN };

    /// <summary>The hands that beat the machine five times on machine A: the result panel after a won battle.</summary>
    public static readonly int[] ChampionHands = OpponentSequence.Select(WinningHand).ToArray();

    /// <summary>The pad's password: the fingers of the five winning hands (the pad asks for the champion's
    /// fingers). 5, 0, 2, 2, 5.</summary>
    public static readonly int[] PadCode = ChampionHands.Select(Fingers).ToArray();

    // ---- The drawers of 6E (7 pulls of drawers 1 to 3) ----

    /// <summary>The shape on each drawer 1 to 3.</summary>
    public static readonly string[] DrawerShape = { "circle", "triangle", "square" };

    /// <summary>The leaflet's third leaf shows seven shapes in a row, the order to pull the drawers.</summary>
    public static readonly int[] DrawerCode = { 3, 1, 2, 2, 3, 1, 3 };

    // ---- The curtains of 6S (openings of the left and right curtain, 0 to 11 each) ----

    /// <summary>The clock of 6W has stopped at 2:40. In the dark, the left curtain glows with an hour hand and the
    /// right one with a minute hand that move on with each opening: left 2 (the hour), right 8 (forty minutes).</summary>
    public const int ClockHour = 2;
    public const int ClockMinute = 40;
    public const int CurtainLeft = ClockHour % 12;
    public const int CurtainRight = ClockMinute / 5;

    // ---- The cabinet of 6W (four dials, 0 to 7 each) ----

    /// <summary>The dials' positions: the panel behind the bank (uncovered with the glass) shows the top two
    /// dials' pointers, the panel behind the wiped wall the bottom two.</summary>
    public static readonly int[] CabinetCode = { 3, 6, 1, 5 };

    // ---- The grape keys by the exit (6 presses of keys 1 to 6) ----

    /// <summary>The exit monitor of area 7 shows the bunch with one to six dots on its grapes: the order to press
    /// the grape keys, which are laid out like the same bunch.</summary>
    public static readonly int[] GrapeKeyCode = { 4, 1, 6, 3, 5, 2 };

    // ---- The shop ----

    public static readonly (string Item, int Price)[] ShopOffers = { ("MYSTERY_KEY", 1000), ("MYSTERY_HAMMER", 500), ("CLOTH", 100) };

    public static int CoinValue(string coin) => coin switch { "COIN800" => 800, "COIN600" => 600, "COIN200" => 200, _ => 0 };
}
