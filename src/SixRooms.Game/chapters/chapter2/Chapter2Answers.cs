namespace SixRooms.Game.Chapters.Chapter2;

/// <summary>The targets of chapter 2's puzzles, and the values the clue pictures are drawn from. The controller
/// compares the player's input with the answers; the pictures (the baskets, the catalogue, the rack's plates,
/// the festival posters, the doormat, the saw board, the cards in the paint cans) read the clue values here,
/// and each answer is worked out from its clue, so a clue can never disagree with its answer.
/// docs/chapters/chapter2.md explains each one.</summary>
public static class Chapter2Answers
{
    // ---- West table lock: three digits ----

    /// <summary>How many apples lie in basket 1, 2 and 3 (the east table's, the west table's, the floor's).</summary>
    public static readonly int[] BasketApples = { 4, 7, 2 };

    /// <summary>The colour of each basket's ribbon; dial k of the west lock has the ribbon colour of basket k.</summary>
    public static readonly string[] BasketRibbon = { "R", "B", "G" };

    /// <summary>The west answer: the apples in the basket of each dial's colour.</summary>
    public static readonly int[] WestAnswer = (int[])BasketApples.Clone();

    // ---- Hammer rack: an order of the five hammers, position 1 at the bottom ----

    /// <summary>The price of hammer 1 to 5 in the catalogue (index 0 is hammer 1).</summary>
    public static readonly int[] HammerPrices = { 1200, 450, 3800, 900, 2500 };

    /// <summary>The hammer answer: the hammer at each rack position 1 to 5. The plate at the bottom says the
    /// cheap ones go low and the one at the top that the dearest goes high, so the rack sorts by price.</summary>
    public static readonly int[] HammerAnswer = Enumerable.Range(1, 5).OrderBy(h => HammerPrices[h - 1]).ToArray();

    // ---- Keypad on the back of the door: a set of digits ----

    /// <summary>The festival poster of the backyard shows a house at night whose windows sit like the keypad's
    /// keys (7 8 9 at the top, 0 on the ground floor beside a wide door where the confirm key is); these windows
    /// are lit. The doormat of the shop shows the keypad drawn as that house.</summary>
    public static readonly int[] LitWindows = { 0, 3, 5, 7 };

    /// <summary>The keypad answer: the keys under the lit windows, in any order.</summary>
    public static readonly IReadOnlySet<int> KeypadAnswer = new HashSet<int>(LitWindows);

    // ---- Cash register: five presses of keys 1 to 3 ----

    /// <summary>The colour of the register's key 1, 2 and 3.</summary>
    public static readonly string[] CashierKeyColour = { "R", "Y", "B" };

    /// <summary>The fireworks on the shop's festival poster, from left to right.</summary>
    public static readonly string[] PosterFireworks = { "Y", "R", "B", "B", "R" };

    /// <summary>The cashier answer: the key of each firework's colour, left to right.</summary>
    public static readonly int[] CashierAnswer = PosterFireworks.Select(c => Array.IndexOf(CashierKeyColour, c) + 1).ToArray();

    // ---- Shovel board: six places ----

    /// <summary>The board's places, in the order of <see cref="Chapter2Table.ShovelPos"/>: row 1 (bottom) left
    /// and right, row 2, row 3.</summary>
    public const int P1L = 0, P1R = 1, P2L = 2, P2R = 3, P3L = 4, P3R = 5;

    /// <summary>The flash picture of a place: "SHOVEL_1_L" .. "SHOVEL_3_R".</summary>
    public static string ShovelPlacePicture(int place) => "SHOVEL_" + (place / 2 + 1) + "_" + (place % 2 == 0 ? "L" : "R");

    /// <summary>The mole's tunnel on the old festival poster under the backyard's new one: it starts at the
    /// molehill and passes the six beds of the field (laid out as the board) in this order.</summary>
    public static readonly int[] MoleTunnel = { P2R, P1R, P1L, P2L, P3L, P3R };

    /// <summary>The shovel answer: dig where the mole went, in its order.</summary>
    public static readonly int[] ShovelAnswer = (int[])MoleTunnel.Clone();

    // ---- East table lock: four dials, each a pair of fruit (values 1 to 16) ----

    /// <summary>The four fruit a dial can show, numbered 1 to 4.</summary>
    public static readonly string[] Fruits = { "APPLE", "MIKAN", "GRAPE", "PEAR" };

    /// <summary>The dial value that shows this pair of fruit (first and second, 1 to 4).</summary>
    public static int PairValue(int first, int second) => (first - 1) * 4 + second;

    /// <summary>The fruit pair a dial value 1 to 16 shows.</summary>
    public static (int First, int Second) PairOf(int value) => ((value - 1) / 4 + 1, (value - 1) % 4 + 1);

    /// <summary>The colour of the rim of dial 1 to 4 of the east lock.</summary>
    public static readonly string[] EastDialColour = { "Y", "G", "R", "B" };

    /// <summary>The saw board: four tags hang from strings, left to right; each string has the colour of a
    /// dial and each tag shows two fruit.</summary>
    public static readonly (string String, int First, int Second)[] SawTags =
    {
        ("R", 4, 1), ("Y", 3, 2), ("B", 2, 3), ("G", 1, 4),
    };

    /// <summary>The east answer: for each dial, the pair on the tag with the dial's colour.</summary>
    public static readonly int[] EastAnswer = EastDialColour
        .Select(c => SawTags.First(t => t.String == c))
        .Select(t => PairValue(t.First, t.Second)).ToArray();

    // ---- Backyard table lock: eight presses, left or right ----

    public const char LEFT = 'L', RIGHT = 'R';

    /// <summary>The fish on the card in the red can and on the card in the blue can, each facing left or right.
    /// The lock shows a red dot before a blue one: the red card's fish come first.</summary>
    public static readonly string RedCardFish = "LLRL";
    public static readonly string BlueCardFish = "RRLR";

    /// <summary>The backyard answer, press by press.</summary>
    public static readonly char[] BackyardAnswer = (RedCardFish + BlueCardFish).ToCharArray();

    // ---- Blocks: five colour letters ----

    /// <summary>The colours of the five blocks in the picture on the catalogue's cover (the same heap of blocks as
    /// in the backyard, block 1 to 5).</summary>
    public static readonly string[] CoverBlocks = { "Y", "R", "B", "G", "B" };

    /// <summary>The block answer, block by block.</summary>
    public static readonly string[] BlockAnswer = (string[])CoverBlocks.Clone();

    /// <summary>The colour letters a block can carry ("N" is unpainted).</summary>
    public static readonly string[] BlockColours = { "R", "B", "G", "Y" };
}
