using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// The small moves a chapter's taps are made of. A tap test returns true when it finished the tap, false to let
// it fall through (a click on the picture, then a composition).
public abstract partial class RoomController
{
    /// <summary>Whether the tap lies inside the hotspot.</summary>
    protected bool Hit(TouchPoint hotspot) => CheckTouchPos(hotspot);

    /// <summary>Show a close-up in place of the view on screen (a standing view's, or another at the same depth);
    /// the fall-through composes it.</summary>
    protected bool Open(string closeUp)
    {
        sceneName = closeUp;
        return false;
    }

    /// <summary>Go deeper: the close-up on screen goes on the scene stock (going back returns to it), then the
    /// next one opens; the fall-through composes it.</summary>
    protected bool Deeper(string closeUp)
    {
        SceneStock();
        sceneName = closeUp;
        return false;
    }

    /// <summary>Pick an item up from a close-up: back at the standing view with the stock emptied, the item's
    /// close-up shown with the pick-up sound.</summary>
    protected bool PickUpAndReturn(string itemName)
    {
        sceneName = BLANK;
        ClearSceneStock();
        GotItemProcedure(itemName, true);
        return true;
    }

    /// <summary>Switch one look of the view (a drawer open, a note read) with its sound, and compose.</summary>
    protected bool Toggle(ref bool look, IAudioSource? sound) => SetLook(ref look, !look, sound);

    /// <summary>Set one look of the view with its sound, and compose.</summary>
    protected bool SetLook(ref bool look, bool value, IAudioSource? sound)
    {
        Play(sound);
        look = value;
        SetScene();
        return true;
    }

    /// <summary>Start a timed sequence as the end of a tap.</summary>
    protected bool Started(IEnumerator<Wait?> sequence)
    {
        StartCoroutine(sequence);
        return true;
    }

    // ---- The numbered switches of a puzzle (dials, pieces, pencils), 1 to 5; going back clears them ----

    public readonly int[] nums = new int[5];
    public int num1 { get => nums[0]; set => nums[0] = value; }
    public int num2 { get => nums[1]; set => nums[1] = value; }
    public int num3 { get => nums[2]; set => nums[2] = value; }
    public int num4 { get => nums[3]; set => nums[3] = value; }
    public int num5 { get => nums[4]; set => nums[4] = value; }

    /// <summary>Switch k, 1 to 5.</summary>
    protected int Num(int k) => nums[k - 1];

    protected void SetNum(int k, int value) => nums[k - 1] = value;

    protected void ClearNums() => Array.Clear(nums);

    /// <summary>Whether switches 1 to target.Length stand at the target.</summary>
    protected bool NumsAre(IReadOnlyList<int> target)
    {
        for (int k = 1; k <= target.Count; k++)
        {
            if (Num(k) != target[k - 1]) return false;
        }
        return true;
    }
}
