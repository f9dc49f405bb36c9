namespace SixRooms.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Six Rooms: the window host is being built.");
        return 0;
    }
}
