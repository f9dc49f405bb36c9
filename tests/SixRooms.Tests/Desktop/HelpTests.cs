using System.Text.RegularExpressions;
using SixRooms.Desktop;

namespace SixRooms.Tests.Desktop;

/// <summary>The help is printed in the language shown, and the Japanese one keeps up with the English one.</summary>
public class HelpTests
{
    [Fact]
    public void The_japanese_help_names_every_option_and_key_of_the_english_one()
    {
        var options = Regex.Matches(Options.Usage, @"--[a-z-]+").Select(m => m.Value).Distinct().ToList();
        Assert.Contains("--render-sounds", options);
        Assert.All(options, o => Assert.Contains(o, Options.UsageJapanese));
        foreach (var key in new[] { "Esc", "O ", "F11", "M ", "- と +" }) Assert.Contains(key, Options.UsageJapanese);
        Assert.DoesNotContain("Usage", Options.UsageJapanese);
    }
}
