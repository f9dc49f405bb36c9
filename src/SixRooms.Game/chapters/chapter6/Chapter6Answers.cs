namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>A note of the music box: the way the key last turned and the stop the cylinder rests at.</summary>
public readonly record struct MusicNote(int Turn, int Position)
{
    public override string ToString() => (Turn == Chapter6Answers.ZENMAI_RIGHT ? "R" : Turn == Chapter6Answers.ZENMAI_LEFT ? "L" : "-") + Position;
}

/// <summary>The targets of the winter room's puzzles, and the values its clue pictures are drawn from: the lit
/// tree's blinking ornaments, the back of the tree in the dark, the gift shelf, the lamp pictures, the story book's
/// pages and the mantel clock. The controller compares the player's input with these and the pictures read the same
/// values, so a clue can never disagree with its answer. docs/chapters/chapter6.md explains each one.</summary>
public static class Chapter6Answers
{
    // ---- The music box ----

    /// <summary>Which way the key last turned.</summary>
    public const int ZENMAI_OFF = 0;
    public const int ZENMAI_RIGHT = 1;
    public const int ZENMAI_LEFT = 2;

    /// <summary>The cylinder's 24 positions; every sixth is a stop, marked by a symbol.</summary>
    public const int CylinderPositions = 24;
    public const int StopEvery = 6;
    public static readonly int[] Stops = { 0, 6, 12, 18 };

    public static bool IsStop(int position) => position is >= 0 and < CylinderPositions && position % StopEvery == 0;

    /// <summary>The symbols painted at the stops 0, 6, 12 and 18 (the same symbols hang on the tree).</summary>
    public enum Symbol { Star, Bell, Snowflake, Candle }

    public static Symbol SymbolAt(int stop) => (Symbol)(Math.Clamp(stop, 0, CylinderPositions - 1) / StopEvery);
    public static int StopOf(Symbol s) => (int)s * StopEvery;

    /// <summary>The key's arrows and the ornaments are coloured by the way they stand for: blue left, red right.</summary>
    public static bool IsLeft(int turn) => turn == ZENMAI_LEFT;

    /// <summary>The pitch (MIDI number) a note plays: a turn to the left plays the lower half of a C major scale
    /// (C5, D5, E5, F5 at the four stops), a turn to the right the upper half (G5, A5, B5, C6).</summary>
    public static int Midi(MusicNote note)
    {
        int[] left = { 72, 74, 76, 77 }, right = { 79, 81, 83, 84 };
        int k = Math.Clamp(note.Position / StopEvery, 0, 3);
        return note.Turn == ZENMAI_LEFT ? left[k] : right[k];
    }

    /// <summary>Every pitch the box can play, for its sound slots.</summary>
    public static readonly int[] Pitches = { 72, 74, 76, 77, 79, 81, 83, 84 };

    private static MusicNote R(Symbol s) => new(ZENMAI_RIGHT, StopOf(s));
    private static MusicNote L(Symbol s) => new(ZENMAI_LEFT, StopOf(s));

    /// <summary>The first tune (G A G E G, the start of an old carol): the lit tree blinks its ornaments in this
    /// order, the ornament's symbol naming the stop and its side (and colour) the turn.</summary>
    public static readonly MusicNote[] FirstTune = { R(Symbol.Star), R(Symbol.Bell), R(Symbol.Star), L(Symbol.Snowflake), R(Symbol.Star) };

    /// <summary>The second tune (E D C): the three bulbs on the back of the tree light one after the other; in the
    /// dark each shows its symbol and an arrow for the turn.</summary>
    public static readonly MusicNote[] SecondTune = { L(Symbol.Snowflake), L(Symbol.Bell), L(Symbol.Star) };

    /// <summary>The lit tree's light loop: frame k (1 to 5) lights the ornament of the first tune's note k.</summary>
    public const int TreeLightFrames = 5;

    /// <summary>The back of the tree: frame "BRIGHT3" comes first, so frame n lights the second tune's note 3 - n.</summary>
    public const int TreeBackFrames = 3;
    public static MusicNote TreeBackNote(int frame) => SecondTune[TreeBackFrames - Math.Clamp(frame, 1, TreeBackFrames)];

    // ---- The hat's glass case (9 presses of its green and red buttons) ----

    public const int GREEN = 0;
    public const int RED = 1;

    /// <summary>The hat code: the wrappings of the nine gifts behind the other east door, taken in the order of
    /// the numbers on their tags.</summary>
    public static readonly int[] HatCode = { GREEN, RED, RED, GREEN, RED, GREEN, GREEN, RED, GREEN };

    /// <summary>The tag numbers of the gifts on the three-by-three shelf, top row first, left to right.</summary>
    public static readonly int[,] GiftTags = { { 7, 2, 5 }, { 1, 9, 4 }, { 6, 3, 8 } };

    public static int GiftColour(int tag) => HatCode[tag - 1];

    // ---- The wooden tree behind the west door (three tiers, positions 0 to 3) ----

    /// <summary>Where the top, middle and bottom tiers stand each time the room is entered; 0 is the tree
    /// standing right, with its garland in one line like the decorated tree's.</summary>
    public static readonly int[] TreeStart = { 2, 3, 1 };
    public const int TreeTurns = 4;

    // ---- The light switches (4 presses over the top, middle and bottom switch) ----

    public const int TOP = 0;
    public const int MIDDLE = 1;
    public const int BOTTOM = 2;

    /// <summary>The switch code: the lit lamp of the four little pictures behind the other west door, in the
    /// order of their dots. Its first switch occurs only once.</summary>
    public static readonly int[] SwitchCode = { MIDDLE, TOP, BOTTOM, TOP };

    // ---- The cash register (5 presses of its buttons 1 to 4) ----

    /// <summary>The register code: how many things Santa buys on each page of the story book.</summary>
    public static readonly int[] RegisterCode = { 3, 1, 4, 2, 3 };

    /// <summary>What Santa buys on pages 1 to 5 (drawn as many times as the code says).</summary>
    public static readonly string[] BookThings = { "candles", "star", "bells", "stockings", "presents" };
    public const int BookPages = 5;

    /// <summary>The count a code value stands for; the register counts presses while this is below 10.</summary>
    public const int RegisterSpoiled = 10;

    // ---- The extinguisher's panel (two dials, 0 to 7 each) ----

    /// <summary>The outer dial's value: the mantel clock's long hand, in eighths of a turn from the top.</summary>
    public const int ExtinguisherOuter = 3;

    /// <summary>The inner dial's value: the clock's short hand.</summary>
    public const int ExtinguisherInner = 6;

    public const int DialPositions = 8;
}
