/*
 * Maps scene names, compared case-sensitively, to factories; on each load GameRuntime first checks
 * the name with IsBuilt, then has Create run its factory.
 */
namespace SixRooms.Game.Core;

/// <summary>Which controller drives which scene.</summary>
public sealed class SceneDirectory
{
    private readonly Dictionary<string, Func<ControllerContext, Controller>> factories = new(StringComparer.Ordinal);

    public SceneDirectory Register(string sceneName, Func<ControllerContext, Controller> factory)
    {
        // Registering a name again replaces its factory.
        factories[sceneName] = factory;
        return this;
    }

    public bool IsBuilt(string sceneName) => factories.ContainsKey(sceneName);

    public Controller? Create(string sceneName, ControllerContext context) =>
        factories.TryGetValue(sceneName, out var f) ? f(context) : null;
}
