using SixRooms.Desktop.Platform;

// A child process for the save store's crash tests, killed by the test while it waits.
//   probe DIR (int|text KEY VALUE)...      writes the keys, says "written" and waits.
//   probe DIR --script FILE PAUSE          writes the script's "b" lines as one commit, then its "w" lines,
//                                          one commit for each run of them that a "c" line ends; after every
//                                          write and after every commit it counts a point, and at point PAUSE
//                                          says "paused" and waits. Lines are tab-separated: b|w, int|text, key, value.
var store = new SqliteStore(args[0]);
if (args.Length == 4 && args[1] == "--script")
{
    int pauseAt = int.Parse(args[3]);
    int point = 0;
    var lines = File.ReadAllLines(args[2]).Select(l => l.Split('\t')).ToList();
    store.InOneCommit(() =>
    {
        foreach (var l in lines.Where(l => l[0] == "b")) Set(l);
    });
    var commit = new List<string[]>();
    foreach (var l in lines.Where(l => l[0] != "b"))
    {
        if (l[0] == "w")
        {
            commit.Add(l);
            continue;
        }
        store.InOneCommit(() =>
        {
            foreach (var w in commit)
            {
                Set(w);
                Point();
            }
        });
        Point();
        commit.Clear();
    }
    Console.WriteLine("done");

    void Point()
    {
        if (point++ != pauseAt) return;
        Console.WriteLine("paused");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
    }
}
else
{
    for (int i = 1; i + 2 < args.Length; i += 3) Set(new[] { "", args[i], args[i + 1], args[i + 2] });
    Console.WriteLine("written");
}
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);

void Set(string[] l)
{
    if (l[1] == "int") store.SetInt(l[2], int.Parse(l[3]));
    else store.SetString(l[2], l[3]);
}
