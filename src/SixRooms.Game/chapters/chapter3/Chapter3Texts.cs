namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>The chapter's pictures that carry words. Each has an English picture under its own name and a Japanese
/// twin under the name followed by "_JP", so a player reads one language, never both at once. The composition
/// and the timed sequences ask for a picture through <see cref="GameController3.InLanguage"/>, which picks the
/// twin in Japanese.</summary>
public static class Chapter3Texts
{
    public const string JapaneseSuffix = "_JP";

    /// <summary>The short remarks shown over a view when something is pressed that has nothing more to show
    /// ("CloseUp3/SAY_" + name).</summary>
    public static readonly string[] Remarks =
    {
        "POSTER", "DOOR_SHUT", "MYSTERY_LOCKED", "CLOCK", "RING", "PADLOCK", "RESET_HOLE", "SENT", "POWER_ON", "NOT_ENOUGH", "DISK_OUT", "DRAWER_OPEN", "BOTTLE_WHOLE", "DIRT", "WATER", "AFTER_BOMB", "RESET_DONE",
    };

    /// <summary>The remark after a coin is paid in: what the shop holds now ("PAID" + the amount, 100 to 1600).</summary>
    public static string Paid(int amount) => "PAID" + amount;

    public static readonly int[] PaidAmounts = Enumerable.Range(1, 16).Select(k => k * 100).ToArray();

    public const string RemarkPrefix = "CloseUp3/SAY_";

    /// <summary>Every picture path with a Japanese twin.</summary>
    public static readonly IReadOnlySet<string> Twinned = new HashSet<string>(
        new[]
        {
            "Room3/6W", "Room3/6W_OPEN", "Room3/7N_BUBBLE",
            "CloseUp3/PADUP_PW", "CloseUp3/PADUP_SH", "CloseUp3/PADUP_SH_CHECK", "CloseUp3/PADUP_SH_SOLD1",
            "CloseUp3/PADUP_SH_SOLD2", "CloseUp3/PADUP_SH_SOLD3", "CloseUp3/PADUP7_SECOND",
            "CloseUp3/FLOWER_UP", "CloseUp3/RESET", "CloseUp3/LEAFLET", "CloseUp3/BANK_BACK",
            "CloseUp3/MONITOR_COMP_BUBBLE", "CloseUp3/MONITOR_COMP_BUBBLE2",
            "CloseUp3/MONITOR_DISK", "CloseUp3/MONITOR_BOMB", "CloseUp3/MONITOR_MYSTERY", "CloseUp3/MONITOR_EXIT",
            "CloseUp3/JANKEN_BASE", "CloseUp3/JANKEN_BASE2", "CloseUp3/JANKEN_SELECT", "CloseUp3/JANKEN_SELECT2",
            "CloseUp3/JANKEN_WIN", "CloseUp3/JANKEN_LOSE", "CloseUp3/JANKEN_EVEN", "CloseUp3/JANKEN_RANDOM",
            "CloseUp3/JANKEN_RESULT_WIN", "CloseUp3/JANKEN_RESULT_WIN2", "CloseUp3/JANKEN_RESULT_LOSE",
            "CloseUp3/JANKEN_RESULT_LOSE2", "CloseUp3/JANKEN_BATTLE", "CloseUp3/JANKEN_BATTLE2", "CloseUp3/BEARDANCE",
            "CloseUp3/PADUP_SH_SELECT1", "CloseUp3/PADUP_SH_SELECT2", "CloseUp3/PADUP_SH_SELECT3",
            "CloseUp3/PADUP_SH_CHECK_YES", "CloseUp3/PADUP_SH_CHECK_NO",
        }
        .Concat(Enumerable.Range(1, 4).SelectMany(k => new[] { "CloseUp3/LEAFLET" + k, "CloseUp3/LEAFLET_B" + k, "CloseUp3/NAMEPLATE" + k }))
        .Concat(Enumerable.Range(1, 5).Select(k => "CloseUp3/JANKEN_ROUND" + k))
        .Concat(new[] { "GU", "PA", "CHOKI" }.SelectMany(h => new[] { "CloseUp3/JANKEN_SELECT_" + h, "CloseUp3/JANKEN_SELECT_" + h + "2" }))
        .Concat(Remarks.Concat(PaidAmounts.Select(Paid)).Select(r => RemarkPrefix + r)),
        StringComparer.Ordinal);
}
