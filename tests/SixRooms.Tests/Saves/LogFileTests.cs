/*
 * Checks that the log keeps to its size and that a log which cannot be written does not stop its
 * caller. LogFile cuts a long line and, when the file is full, goes on in a new one with the old
 * kept as ".1", so two files bound the space used.
 */
using SixRooms.Desktop.Host;

namespace SixRooms.Tests.Saves;

public class LogFileTests
{
    [Fact]
    public void A_long_value_is_cut_and_the_log_turns_over_before_it_grows_past_a_few_megabytes()
    {
        using var dir = new TempFolder();
        string file = Path.Combine(dir.Path, LogFile.FileName);
        using (var log = new LogFile(dir.Path, console: false))
        {
            log.Write("stored text " + new string('x', 1_000_000));
            Assert.InRange(new FileInfo(file).Length, LogFile.MaxLineLength, LogFile.MaxLineLength + 200);
            // The text is 12 + 1,000,000 characters long, and 1,000,012 - 996,012 leaves 4,000
            // kept.
            Assert.Contains("(996012 more characters)", File.ReadAllText(file));
            // The text alone comes to 1.96 times MaxFileBytes, enough to force a turnover.
            for (int i = 0; i < 2 * LogFile.MaxFileBytes / 1000; i++) log.Write(new string('y', 980));
        }
        // A later run goes on from the same pair of files.
        using (var log = new LogFile(dir.Path, console: false))
        {
            for (int i = 0; i < LogFile.MaxFileBytes / 1000; i++) log.Write(new string('z', 980));
        }
        Assert.True(File.Exists(file + ".1"));
        Assert.InRange(new FileInfo(file).Length + new FileInfo(file + ".1").Length, LogFile.MaxFileBytes, 2 * LogFile.MaxFileBytes + 4096);
        Assert.Equal(new[] { LogFile.FileName, LogFile.FileName + ".1" }, Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Writing_to_a_full_disk_or_a_log_that_cannot_be_opened_never_throws()
    {
        // Linux answers each write to /dev/full with "no space left".
        using (var full = LogFile.AtFile("/dev/full"))
        {
            for (int i = 0; i < 50; i++) full.Write("tap " + i);
        }

        using var other = new TempFolder();
        // A folder in the log's place makes opening fail, so both the constructor and Write must
        // cope.
        Directory.CreateDirectory(Path.Combine(other.Path, LogFile.FileName));
        using var folder = new LogFile(other.Path, console: false);
        folder.Write("a line with nowhere to go");
    }
}
