using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// Sound slots, the moment picture, and the end sequence that completes the chapter.
public abstract partial class RoomController
{
    public IAudioSource? searchSound, getItemSound, clickBtnSound, unlockSound, unlock2Sound, dropSound,
        shelfOpenSound, paperSound, lockedSound, bearVoiceSound, karakuriSound, leverSound, doormatSound,
        autoDoorSound, closeDoorSound, cashierSound, cameraSound, boxOpenSound;

    /// <summary>The audio source in a slot of the room's sound list, or null.</summary>
    protected IAudioSource? Slot(int slot) => slot < Scene.AudioSources.Count ? Scene.AudioSources[slot] : null;

    /// <summary>Bind the sound fields to the room's sound list. Chapters 1 to 4 share the first eighteen
    /// slots; a chapter binds its own further slots (or, with an order of its own, all of them).</summary>
    protected virtual void SetSound()
    {
        searchSound = Slot(0); getItemSound = Slot(1); clickBtnSound = Slot(2); unlockSound = Slot(3);
        unlock2Sound = Slot(4); dropSound = Slot(5); shelfOpenSound = Slot(6); paperSound = Slot(7);
        lockedSound = Slot(8); bearVoiceSound = Slot(9); karakuriSound = Slot(10); leverSound = Slot(11);
        doormatSound = Slot(12); autoDoorSound = Slot(13); closeDoorSound = Slot(14); cashierSound = Slot(15);
        cameraSound = Slot(16); boxOpenSound = Slot(17);
    }

    /// <summary>Show one picture on overlay 9 for a moment (a pressed key's flash); taps go on.</summary>
    public void MomentAnime(string SceneName, float tm) => StartCoroutine(MomentAnimeSequence(SceneName, tm));

    private IEnumerator<Wait?> MomentAnimeSequence(string picture, float tm)
    {
        SetSceneImage(picture, 9);
        yield return Wait.Seconds(tm);
        SetScene();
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
        float time = 0;
        const float fadetime = 5;
        fadingSprite?.SetPicture(SceneLayouts.DarkBlue);
        SetMask(0);
        while (fadingAlpha <= 1)
        {
            time += Clock.DeltaTime;
            yield return Wait.Frame;
            SetMask(time / fadetime);
        }
        yield return Wait.Seconds(0.5f);
        Play(closeDoorSound);
        yield return Wait.Seconds(0.5f);
        UnlockSequence();
        disabledUI = false;
        SaveData();
        LoadScene(EndScene);
    }
}
