namespace SixRooms.Game.Core;

/// <summary>The question the window asks when it is closed while progress is not being saved ("quit without
/// saving?"): its picture, where it lies in the 720 x 1280 frame (y up), and its two buttons in the picture's own
/// frame. The picture and the window's taps both read this one table.</summary>
public static class QuitQuestionLayout
{
    /// <summary>The picture, English; its Japanese-first twin adds "_J".</summary>
    public const string Picture = "UI/QUIT_UNSAVED";

    public static readonly RefRect Box = new(50, 380, 620, 520);

    /// <summary>The buttons inside the picture (its bottom-left corner is 0, 0).</summary>
    public static readonly RefRect KeepPlaying = new(36, 36, 262, 104);
    public static readonly RefRect Quit = new(322, 36, 262, 104);

    /// <summary>A part of the picture where it lies on the screen.</summary>
    public static RefRect OnScreen(RefRect inPicture) => new(Box.X + inPicture.X, Box.Y + inPicture.Y, inPicture.Width, inPicture.Height);
}
