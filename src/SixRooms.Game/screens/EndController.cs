using SixRooms.Game.Core;

namespace SixRooms.Game.Screens;

/// <summary>The ending of every chapter but the closing one: shows the chapter's ending, records it as finished so the
/// menu unlocks the next chapter, closes the chapter, and leads back to the menu. Carries the banner.</summary>
public sealed class EndController(ControllerContext context) : EndingScreen(context)
{
    protected override void ShowAndRecord()
    {
        var chapter = GameChapters.ByNumber(chapterNum);
        endingSprite.SetPicture("ETC/ENDING" + chapterNum);
        if (chapter is { EndingCongratulates: false }) congratsSprite.RemovePicture();
        else congratsSprite.SetPicture("ETC/CONGRATS");

        int finished = chapterNum;
        if (chapterNum >= stageCleared) stageCleared = chapterNum;
        chapterNum = 0;
        // The menu has the next chapter of the story chosen (none after the last one).
        chapterSelect = chapter?.NextOnMenu ?? 0;
        Store.InOneCommit(() =>
        {
            if (finished > 0) FinishedChapters.Add(Store, finished);
            SaveData();
        });
    }
}
