using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Game.Hosting;

/// <summary>Where a tap went: to the advertisement card that covers the screen, or to the game.</summary>
public enum TapTarget { Game, AdCard }

/// <summary>What a replay step did.</summary>
public enum ReplayOutcome { None, Done, NoSuchButton, Quit }

/// <summary>The game's frame loop without an engine, the same for the window, the headless host and the
/// replays: input given before a frame reaches the game in that frame, and a frame is used up when it has run.</summary>
public sealed class GameLoop
{
    public GameLoop(PlatformBase platform, GameRuntime runtime, HouseAdKit ads)
    {
        Platform = platform;
        Runtime = runtime;
        Ads = ads;
    }

    public PlatformBase Platform { get; }
    public GameRuntime Runtime { get; }
    public HouseAdKit Ads { get; }

    /// <summary>A tap waits for the next frame (a second one in the same frame would replace it).</summary>
    public bool TapPending => Platform.MainButtonReleased;

    /// <summary>One frame of <paramref name="dt"/> seconds: the advertisement card counts down, the game runs
    /// unless a card covers it (its clock then stands still), and the frame's input is used up.</summary>
    public void Frame(float dt)
    {
        Ads.Update(dt);
        Runtime.Frame(dt, Ads.IsCovering);
        Platform.ClearFrameInput();
    }

    /// <summary>A tap at a point of the 720 x 1280 reference frame (y up), for the next frame: a card that covers
    /// the screen takes it at once, otherwise it reaches the game as a release of the pointer there.</summary>
    public TapTarget Tap(float refX, float refY)
    {
        if (Ads.IsCovering)
        {
            Ads.Tap(refX, refY);
            return TapTarget.AdCard;
        }
        Platform.Release(refX * Platform.Width / ReferenceFrame.refWidth, refY * Platform.Height / ReferenceFrame.refHeight);
        return TapTarget.Game;
    }

    /// <summary>The named button of the current scene when it is shown, otherwise null.</summary>
    public UiButton? ShownButton(string name) =>
        Runtime.Scene?.Find(name) is UiButton { Visible: true } b ? b : null;

    /// <summary>A tap at the centre of the named button; false (and no tap) when the scene does not show it.</summary>
    public bool Click(string buttonName)
    {
        if (ShownButton(buttonName) is not { } b) return false;
        Tap(b.Rect.CenterX, b.Rect.CenterY);
        return true;
    }

    public void PressKey(GameKey key) => Platform.PressKey(key);

    /// <summary>A navigation key: a click of the button it stands for; false when it does nothing here.</summary>
    public bool Navigate(NavigationKey key) => NavigationKeys.Press(this, key);

    /// <summary>Gives the game the replay's next step that is due at <paramref name="time"/>, at most one a frame
    /// and none while a tap waits for its frame. A quit step only reports itself: the host quits its own way.</summary>
    public ReplayOutcome ReplayStep(ReplayScript script, double time, out ReplayStep? step)
    {
        step = null;
        if (TapPending) return ReplayOutcome.None;
        step = script.TakeDue(time);
        switch (step?.Action)
        {
            case null: return ReplayOutcome.None;
            case ReplayAction.Tap:
                Tap(step.X, step.Y);
                return ReplayOutcome.Done;
            case ReplayAction.Click:
                return Click(step.Name) ? ReplayOutcome.Done : ReplayOutcome.NoSuchButton;
            case ReplayAction.Key when Enum.TryParse<NavigationKey>(step.Name, out var nav):
                Navigate(nav);
                return ReplayOutcome.Done;
            case ReplayAction.Key:
                PressKey(GameKey.S);
                return ReplayOutcome.Done;
            default:
                return ReplayOutcome.Quit;
        }
    }

    /// <summary>The game quits: the scene saves.</summary>
    public void Quit() => Runtime.Quit();
}
