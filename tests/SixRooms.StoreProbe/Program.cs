using SixRooms.Desktop.Platform;

// A child process for the store's crash test: it writes the given keys, says so, and then waits to be killed.
var store = new SqliteStore(args[0]);
for (int i = 1; i + 2 < args.Length + 1 && i + 2 <= args.Length; i += 3)
{
    if (args[i] == "int") store.SetInt(args[i + 1], int.Parse(args[i + 2]));
    else store.SetString(args[i + 1], args[i + 2]);
}
Console.WriteLine("written");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
