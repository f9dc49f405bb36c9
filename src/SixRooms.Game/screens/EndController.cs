using SixRooms.Game.Core;

namespace SixRooms.Game.Screens;

/// <summary>The ending of chapters 1 to 4 and 6: shows the chapter's ending, records it as finished so the
/// menu unlocks the next chapter, closes the chapter, and leads back to the menu. Carries the banner.</summary>
public sealed class EndController(ControllerContext context) : EndingScreen(context)
{
    protected override void ShowAndRecord()
    {
        endingSprite.SetPicture("ETC/ENDING" + chapterNum);
        if (chapterNum == 6) congratsSprite.RemovePicture();
        else congratsSprite.SetPicture("ETC/CONGRATS");

        if (chapterNum >= stageCleared) stageCleared = chapterNum;
        chapterNum = 0;
        // After chapters 1 to 3 the next one is preselected on the menu; after 4 and 6 none is.
        chapterSelect = chapterSelect < 4 ? chapterSelect + 1 : 0;
        SaveData();
    }
}
