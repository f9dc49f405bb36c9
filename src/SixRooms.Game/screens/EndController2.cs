using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The closing ending after the last chapter: the final picture, a congratulation and the ending
/// theme. It closes the chapter and adds it to the finished chapters, but leaves the highest chapter finished as it
/// was. Carries the banner.</summary>
public sealed class EndController2(ControllerContext context) : EndingScreen(context)
{
    public IAudioSource themeSound = null!;

    protected override void ShowAndRecord()
    {
        // The "Ending" layer keeps the final picture the scene gives it.
        congratsSprite.SetPicture("ETC/CONGRATS2");
        int finished = chapterNum;
        chapterNum = 0;
        chapterSelect = 0;
        // The highest chapter finished stays as it was; the set of finished chapters gains the closing one.
        Store.InOneCommit(() =>
        {
            if (finished > 0) FinishedChapters.Add(Store, finished);
            SaveData();
        });
        themeSound.Play();
    }

    public override void SetSound()
    {
        base.SetSound();
        themeSound = Scene.AudioSources[1];
    }

    public override void OnApplicationQuit()
    {
        themeSound.Stop();
        base.OnApplicationQuit();
    }
}
