using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// Sound slots and the end sequence that completes the chapter.
public abstract partial class RoomController
{
    public IAudioSource? searchSound, getItemSound, clickBtnSound, unlockSound, unlock2Sound, dropSound,
        shelfOpenSound, paperSound, lockedSound, bearVoiceSound, karakuriSound, leverSound, doormatSound,
        autoDoorSound, closeDoorSound, cashierSound, cameraSound, boxOpenSound;

    /// <summary>The room's audio source playing this clip, or null when the room's sound list lacks it.</summary>
    protected IAudioSource? Sound(string clipName)
    {
        foreach (var source in Scene.AudioSources)
        {
            if (source.ClipName == clipName) return source;
        }
        return null;
    }

    /// <summary>Bind the framework's sound fields to the room's clips by name (a room without a clip leaves
    /// its field empty). A chapter binds its own fields the same way after calling this.</summary>
    protected virtual void SetSound()
    {
        searchSound = Sound("search"); getItemSound = Sound("getItem"); clickBtnSound = Sound("clickBtn");
        unlockSound = Sound("unlock"); unlock2Sound = Sound("unlock2"); dropSound = Sound("drop");
        shelfOpenSound = Sound("shelfOpen"); paperSound = Sound("paper"); lockedSound = Sound("locked");
        bearVoiceSound = Sound("bearVoice"); karakuriSound = Sound("karakuri"); leverSound = Sound("lever");
        doormatSound = Sound("doormat"); autoDoorSound = Sound("autoDoor"); closeDoorSound = Sound("closeDoor");
        cashierSound = Sound("cashier"); cameraSound = Sound("camera"); boxOpenSound = Sound("boxOpen");
    }

    /// <summary>The chapter's exit: empty the bar, darken over five seconds, close the door, load the ending.</summary>
    public void EndAnime() => StartMaskSequence(EndSequence());

    private IEnumerator<Wait?> EndSequence()
    {
        LockSequence();
        leaving = true;
        // The items go together: a save with only some of them used up is no state of the game.
        Store.InOneCommit(() =>
        {
            foreach (var name in ItemsDisposedAtEnd)
            {
                if (Array.Exists(item, i => i.itemName == name)) SetItemStatus(name, DISPOSED_STATUS, true);
            }
        });
        fadingSprite?.SetPicture(SceneLayouts.DarkBlue);
        SetMask(0);
        foreach (var step in FadeMask(5, darken: true)) yield return step;
        yield return Wait.Seconds(0.5f);
        Play(closeDoorSound);
        yield return Wait.Seconds(0.5f);
        UnlockSequence();
        disabledUI = false;
        SaveData();
        LoadScene(EndScene);
    }
}
