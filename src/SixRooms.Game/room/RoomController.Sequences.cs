using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// The timed sequences many chapters share in the same shape. A chapter's own sequences say only what is its own.
public abstract partial class RoomController
{
    /// <summary>The short sequence of a lever pulled or a code confirmed: input locked; <paramref name="picture"/>
    /// shown on <paramref name="layer"/> for <paramref name="shown"/> seconds and cleared; a pause; input back;
    /// <paramref name="sound"/>; the chapter's <paramref name="finish"/> (set a flag, open a close-up); compose; save.
    /// <paramref name="startSound"/>, when given, plays with the picture.</summary>
    protected IEnumerator<Wait?> PictureThenFinish(string picture, IAudioSource? sound, Action finish,
        float shown = 0.2f, float pause = 1f, int layer = RoomLayer.Pressed, IAudioSource? startSound = null)
    {
        LockSequence();
        Play(startSound);
        SetSceneImage(picture, layer);
        yield return Wait.Seconds(shown);
        ClearSceneImage(layer);
        yield return Wait.Seconds(pause);
        UnlockSequence();
        Play(sound);
        finish();
        SetScene();
        SaveData();
    }

    /// <summary>The bear takes the selected item: the bubble goes, the item drops out of the bar with a sound,
    /// the bear speaks, and the player is shown <paramref name="thenCloseUp"/> (what the bear gave back), saved.</summary>
    protected IEnumerator<Wait?> BearTakes(string itemName, string thenCloseUp) => BearTakes(itemName, DISPOSED_STATUS, thenCloseUp);

    /// <summary><see cref="BearTakes(string, string)"/> with the status the item takes.</summary>
    protected IEnumerator<Wait?> BearTakes(string itemName, int takenStatus, string thenCloseUp)
    {
        bubbleShown = false;
        LockSequence();
        Play(dropSound);
        SetItemStatus(itemName, takenStatus, true);
        yield return Wait.Seconds(1);
        Play(bearVoiceSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        sceneName = thenCloseUp;
        SaveData();
        SetScene();
    }
}
