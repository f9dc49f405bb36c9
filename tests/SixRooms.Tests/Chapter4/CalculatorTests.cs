using SixRooms.Game.Chapters.Chapter4;
using static SixRooms.Game.Chapters.Chapter4.Calculator;

namespace SixRooms.Tests.Chapter4;

public class CalculatorTests
{
    private const int Target = 4762;

    private static Calculator Typed(string keys)
    {
        var c = new Calculator();
        foreach (var k in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) c.Push(k, Target);
        return c;
    }

    private static long Shown(Calculator c) => c.displayTotal ? c.totalValue : c.tempValue;

    /// <summary>The arithmetic and the modes it leaves behind, key by key.</summary>
    [Theory]
    [InlineData("1 2 A 3 T", 15, BLIND_ADD_MODE)]
    [InlineData("1 2 A 3 T T", 18, BLIND_ADD_MODE)]          // a second total repeats + 3
    [InlineData("1 2 A 3 T T 4", 4, ZERO_MODE)]              // a digit after a total starts afresh
    [InlineData("9 S 1 7 T", -8, BLIND_SUBTRACT_MODE)]
    [InlineData("9 S 1 7 T T", -25, BLIND_SUBTRACT_MODE)]
    [InlineData("5 A 6 S 2 T", 9, BLIND_SUBTRACT_MODE)]       // + then -: each sign folds the entry by the one before
    [InlineData("7 T", 7, ZERO_MODE)]
    [InlineData("3 A", 3, ADD_MODE)]
    [InlineData("3 A 4 C", 0, ZERO_MODE)]
    [InlineData("9 9 9 9 A 1 T", 10000, ERROR1_MODE)]        // a total of 10000 is past four digits
    [InlineData("1 2 3 4 5", 12345, ERROR1_MODE)]            // the fifth digit overflows the entry
    [InlineData("1 2 3 4 5 6", 123456, ERROR1_MODE)]         // further digits keep the error
    [InlineData("1 2 3 4 5 T", 0, ERROR1_MODE)]              // the total clears the entry, the error stays
    [InlineData("1 2 3 4 5 T A", 0, ADD_MODE)]               // and a sign resumes with the total unchanged
    [InlineData("1 3 8 5 A 2 4 6 0 A 9 1 7 T", Target, ERROR2_MODE)]
    [InlineData("4 7 6 2 T", Target, ERROR2_MODE)]
    [InlineData("4 7 6 2 T C", 0, ZERO_MODE)]
    public void Keys_give_the_shown_value_and_mode(string keys, long shown, int mode)
    {
        var c = Typed(keys);
        Assert.Equal(mode, c.calcStat);
        Assert.Equal(shown, Shown(c));
    }

    [Fact]
    public void The_error_sound_comes_with_each_key_while_the_check_fails_and_a_click_otherwise()
    {
        var c = new Calculator();
        Assert.Equal(false, c.Push("5", Target));
        Assert.Null(c.Push("x", Target));
        foreach (var k in "2 3 4 5".Split(' ')) c.Push(k, Target);
        Assert.Equal(true, c.Push("6", Target));
        Assert.Equal(false, c.Push("C", Target));
    }

    /// <summary>The arithmetic is 32-bit and wraps; the display takes the magnitude in 64 bits, so the one value
    /// without a positive counterpart shows instead of failing, one decimal digit per picture.</summary>
    [Fact]
    public void An_entry_that_wraps_past_32_bits_is_still_shown()
    {
        var c = new Calculator();
        foreach (var k in "2 1 4 7 4 8 3 6 4 8".Split(' ')) c.Push(k, Target);
        Assert.Equal(int.MinValue, c.tempValue);
        c.calcStat = ADD_MODE;
        var layers = c.Display(Chapter4Answers.KeypadCode);
        Assert.Equal("MONITOR_NUM_MINUS", layers[6]);
        Assert.Equal(new[] { "MONITOR_CALC", "MONITOR_NUM_4_3", "MONITOR_NUM_3_6", "MONITOR_NUM_2_4", "MONITOR_NUM_1_8", "MONITOR_CALC_A" }, layers[..6]);
    }

    [Theory]
    [InlineData(-8, true, ZERO_MODE, "BLANK", "BLANK", "BLANK", "MONITOR_NUM_1_8", "BLANK", "MONITOR_NUM_MINUS")]
    [InlineData(2004, true, ZERO_MODE, "MONITOR_NUM_4_2", "MONITOR_NUM_3_0", "MONITOR_NUM_2_0", "MONITOR_NUM_1_4", "BLANK", "BLANK")]
    [InlineData(0, false, ZERO_MODE, "BLANK", "BLANK", "BLANK", "MONITOR_NUM_1_0", "BLANK", "BLANK")]
    [InlineData(35, true, SUBTRACT_MODE, "BLANK", "BLANK", "MONITOR_NUM_2_3", "MONITOR_NUM_1_5", "MONITOR_CALC_S", "BLANK")]
    [InlineData(-120, true, ERROR1_MODE, "BLANK", "BLANK", "BLANK", "BLANK", "MONITOR_NUM_ERROR", "BLANK")]   // the minus goes too
    [InlineData(4762, true, ERROR2_MODE, "MONITOR_NUM_4_7", "MONITOR_NUM_3_2", "MONITOR_NUM_2_9", "MONITOR_NUM_1_4", "MONITOR_NUM_ERROR", "MONITOR_NUM_CODE")]
    public void The_display_shows_digits_sign_and_mode(int value, bool total, int mode, string l1, string l2, string l3, string l4, string l5, string l6)
    {
        var c = new Calculator { displayTotal = total, calcStat = mode };
        if (total) c.totalValue = value;
        else c.tempValue = value;
        Assert.Equal(new[] { "MONITOR_CALC", l1, l2, l3, l4, l5, l6 }, c.Display(Chapter4Answers.KeypadCode));
    }

    [Fact]
    public void The_code_display_shows_the_keypad_code()
    {
        var c = Typed(string.Join(" ", Chapter4Answers.CalculatorTarget.ToString().ToCharArray()) + " T");
        var digits = c.Display(Chapter4Answers.KeypadCode)[1..5].Select(p => p[^1] - '0');
        Assert.Equal(Chapter4Answers.KeypadCode, digits);
    }
}
