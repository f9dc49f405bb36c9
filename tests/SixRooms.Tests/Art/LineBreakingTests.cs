using SixRooms.Art;

namespace SixRooms.Tests.Art;

/// <summary>Lines break at spaces wherever a text has them, and Japanese without spaces breaks by its own rules.</summary>
public class LineBreakingTests
{
    private static List<string> Wrap(string text, float width)
    {
        using var bitmap = new SkiaSharp.SKBitmap(8, 8);
        using var skia = new SkiaSharp.SKCanvas(bitmap);
        return new Canvas(skia, 8, 8).Wrap(text, width, 30);
    }

    [Theory]
    // spaced children's Japanese: only at the spaces, never inside ダイヤル, みせの, おねがい, しよう。
    [InlineData("ダイヤルを まわして みせの おねがいを しよう。", 200)]
    [InlineData("くまさんの おねがいを きいて あげよう。", 150)]
    // Japanese without spaces: no line starts with a small kana, the long-vowel mark or punctuation
    [InlineData("ばしょをしらべてみよう。コーヒーカップ・ノートをみてね", 120)]
    [InlineData("きっとじょうずにできるよ、ちょっとまってね。", 95)]
    [InlineData("「ヒント」をみてください（あとでね）。", 110)]
    // English
    [InlineData("Turn the dial until the arrow points at the bear", 260)]
    public void Every_break_follows_the_rules(string text, float width)
    {
        var lines = Wrap(text, width);
        Assert.True(lines.Count > 1, "the case must wrap: " + string.Join(" / ", lines));
        Assert.Empty(LineBreaking.Faults(text, lines));
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void A_long_path_is_shown_whole_over_several_lines_cut_after_its_slashes()
    {
        const string path = "/home/newuser/apps/six-rooms-1.0-linux-x64/assets/privacy/index.html";
        var lines = Wrap("The page is at " + path, 300);
        Assert.True(lines.Count >= 3, string.Join(" / ", lines));
        Assert.Equal(("The page is at " + path).Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.Contains(lines.Skip(1), l => l.EndsWith('/'));
    }

    [Theory]
    [InlineData("ダイヤルを まわす", new[] { "ダイ", "ヤルを まわす" }, "a word is broken")]
    [InlineData("ばしょ", new[] { "ばし", "ょ" }, "starts with 'ょ'")]
    [InlineData("みてね・つぎ", new[] { "みてね", "・つぎ" }, "starts with '・'")]
    [InlineData("「ヒント」", new[] { "「", "ヒント」" }, "ends with '「'")]
    public void A_bad_break_is_named(string text, string[] lines, string fault) =>
        Assert.Contains(LineBreaking.Faults(text, lines), f => f.Contains(fault));
}
