using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>A chapter's walkthrough seen from the kit: its steps by name, played by the chapter's own driver, made
/// on a store (a new host) or on a game already running, started in the room or left for the caller to enter.</summary>
public sealed class Walkthrough
{
    private readonly Func<IKeyValueStore?, HeadlessHost?, bool, IRoomDriver> newDriver;
    private readonly Action<IRoomDriver>[] steps;

    private Walkthrough(string[] names, Action<IRoomDriver>[] steps, Func<IKeyValueStore?, HeadlessHost?, bool, IRoomDriver> newDriver)
    {
        StepNames = names;
        this.steps = steps;
        this.newDriver = newDriver;
    }

    /// <param name="driver">The chapter's driver on a store or a host, started or not (the arguments of its constructor).</param>
    public static Walkthrough Of<TDriver>(IReadOnlyList<(string Name, Action<TDriver> Do)> steps,
        Func<IKeyValueStore?, HeadlessHost?, bool, TDriver> driver) where TDriver : IRoomDriver =>
        new(steps.Select(s => s.Name).ToArray(), steps.Select(s => (Action<IRoomDriver>)(d => s.Do((TDriver)d))).ToArray(),
            (store, host, start) => driver(store, host, start));

    public IReadOnlyList<string> StepNames { get; }

    public int Count => StepNames.Count;

    public IRoomDriver NewDriver(IKeyValueStore? store = null, HeadlessHost? host = null, bool start = true) => newDriver(store, host, start);

    /// <summary>Steps <paramref name="from"/> to before <paramref name="to"/> on the driver, with a call before each
    /// (with its index). A step that fails is named in the failure.</summary>
    public void Run(IRoomDriver d, int from = 0, int to = int.MaxValue, Action<int>? before = null)
    {
        for (int i = from; i < Math.Min(to, Count); i++)
        {
            before?.Invoke(i);
            try
            {
                steps[i](d);
            }
            catch (Exception e)
            {
                throw new InvalidOperationException($"walkthrough step {i} ({StepNames[i]}) failed: {e.Message}", e);
            }
        }
    }
}
