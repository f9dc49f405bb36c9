namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>How a shelf book looks: the word on its spine, the symbol under the word, its colour and its height
/// (a share of the shelf's height). Books differ in all four, so none is told apart by colour alone.</summary>
public sealed record BookLook(string Title, string TitleJp, BookSymbol Symbol, uint Colour, float Height);

public enum BookSymbol { Moon, Sun, Star, Drop, Leaf }

/// <summary>The animals of the counting poster and of the loft lock's four dials.</summary>
public enum Animal { Cat, Dog, Rabbit, Bird }

/// <summary>The targets of chapter 4's puzzles and the values the clue pictures are drawn from. The controller
/// compares the player's input with these; the pictures (the posters, the bear's wishes, the backs of the books,
/// the computer's screens, the alphabet chart and the three parcels) read the same values, so a clue can never
/// disagree with its answer. docs/chapters/chapter4.md tells how a player gets from each clue to its answer.</summary>
public static class Chapter4Answers
{
    // ---- The books ----

    public static readonly IReadOnlyDictionary<int, BookLook> Books = new Dictionary<int, BookLook>
    {
        [2] = new("MOON", "つき", BookSymbol.Moon, 0xff2f5d9a, 0.96f),
        [3] = new("SUN", "たいよう", BookSymbol.Sun, 0xffe08a2a, 0.56f),
        [4] = new("STAR", "ほし", BookSymbol.Star, 0xff7a4a9e, 0.80f),
        [6] = new("RAIN", "あめ", BookSymbol.Drop, 0xff3a9a9a, 0.68f),
        [8] = new("LEAF", "は", BookSymbol.Leaf, 0xff4e8a3a, 0.88f),
    };

    /// <summary>The plate on each shelf, which the computer's book list names: slot 2 is on shelf A, slots 3 and
    /// 4 on shelf B (left and right), slot 6 on shelf C, slot 8 on shelf D.</summary>
    public static string ShelfCode(int slot) => slot switch
    {
        2 => "A", 3 => "B-1", 4 => "B-2", 6 => "C", 8 => "D", _ => "?",
    };

    /// <summary>Shelf A's plate letter ("A", "B", "C", "D") of the shelf that holds a slot.</summary>
    public static string ShelfLetter(int slot) => ShelfCode(slot)[..1];

    /// <summary>The shelf-1 book order, slot -> book digit: the sticker on the back of the four small books
    /// maps the shop with the symbol that belongs in each place.</summary>
    public static readonly IReadOnlyDictionary<int, int> Shelf1Order = new Dictionary<int, int> { [2] = 6, [3] = 2, [4] = 3, [6] = 4 };

    /// <summary>The shelf-2 book order, slot -> book digit: the back of the loft's book shows the west wall's three
    /// places with the outline (height and symbol) of the book that belongs in each.</summary>
    public static readonly IReadOnlyDictionary<int, int> Shelf2Order = new Dictionary<int, int> { [2] = 4, [3] = 6, [4] = 2 };

    /// <summary>The shelf-3 book order, slot -> book digit: the computer's book list gives each title's shelf.</summary>
    public static readonly IReadOnlyDictionary<int, int> Shelf3Order = new Dictionary<int, int> { [2] = 2, [3] = 8, [4] = 4, [6] = 3, [8] = 6 };

    // ---- The lower cupboards ----

    /// <summary>The shelf-1 dial code (circle, square, triangle dials): how many circles, squares and triangles
    /// make up the puppet on the east wall's poster.</summary>
    public static readonly int[] Shelf1DialCode = { 4, 2, 5 };

    /// <summary>The shelf-2 button code, 1 the left button (a fish), 2 the right one (a honey pot): the bear's
    /// five numbered wishes, once it has its apple.</summary>
    public const int LEFT = 1, RIGHT = 2;
    public static readonly int[] Shelf2ButtonCode = { LEFT, RIGHT, RIGHT, LEFT, RIGHT };

    /// <summary>The loft lock's four dials carry a cat, a dog, a rabbit and a bird.</summary>
    public static readonly Animal[] Shelf4DialAnimals = { Animal.Cat, Animal.Dog, Animal.Rabbit, Animal.Bird };

    /// <summary>The shelf-4 dial code: how many of each dial's animal play on the counting poster by the counter.</summary>
    public static readonly int[] Shelf4DialCode = { 3, 5, 2, 4 };

    // ---- The cash register ----

    /// <summary>The register code over buttons 1 to 3: the loft poster's parade, each rider on a cycle with that
    /// many wheels, read from the front.</summary>
    public static readonly int[] RegisterCode = { 3, 1, 2, 2, 1, 3, 1 };

    // ---- The computer ----

    /// <summary>The letters on keyboard keys 1 to 7.</summary>
    public const string KeyLetters = "ABEKORS";

    /// <summary>The word the password screen asks for: what every shelf of the shop holds, one of them.</summary>
    public const string PasswordWord = "BOOK";

    /// <summary>The word the alphabet chart marks with one to six paws, in that order.</summary>
    public const string DrawerWord = "BAKERS";

    public static readonly int[] ComputerPassword = Spell(PasswordWord);
    public static readonly int[] DrawerCode = Spell(DrawerWord);

    /// <summary>A word as keyboard key numbers (1 to 7).</summary>
    public static int[] Spell(string word) => word.Select(ch =>
    {
        int k = KeyLetters.IndexOf(ch);
        if (k < 0) throw new InvalidOperationException("no key for " + ch);
        return k + 1;
    }).ToArray();

    /// <summary>The fuse order, fuse slot (1 to 3) -> fuse: the security screen's wiring plan while the power is off.</summary>
    public static readonly string[] FuseOrder = { Chapter4Items.FUSE_G, Chapter4Items.FUSE_B, Chapter4Items.FUSE_R };

    /// <summary>The fuse slot a fuse belongs in.</summary>
    public static int FuseSlot(string fuse) => Array.IndexOf(FuseOrder, fuse) + 1;

    // ---- The calculator and the keypad ----

    /// <summary>The numbers on the three parcels by the fuse box; the calculator's target is their sum.</summary>
    public static readonly int[] ParcelNumbers = { 1385, 2460, 917 };

    public static readonly int CalculatorTarget = ParcelNumbers.Sum();

    /// <summary>The keypad code of the exit, which the calculator shows when it reaches its target.</summary>
    public static readonly int[] KeypadCode = { 7, 2, 9, 4 };
}
