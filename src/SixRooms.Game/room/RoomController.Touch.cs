namespace SixRooms.Game.Room;

// What a tap on the picture does: the framework's order of tests, the chapter's tests in between.
public abstract partial class RoomController
{
    /// <summary>Handle one tap: item close-up tests (photo browsing first), the camera, the standing view's
    /// tests, the close-up's tests, and the fall-through that clicks and re-composes.</summary>
    public void CheckAction()
    {
        NoteTapStart();
        if (itemMode)
        {
            if (Options.HasPhotos && IsCamera(currentItemName) && CheckTouchPos(allPos)) BrowsePhotos();
            if (CheckItemCloseUpAction()) return;
        }
        else if (Options.HasPhotos && IsCamera(hotItemName) && CheckTouchPos(allPos))
        {
            StartMaskSequence(CameraFlashAnime());
            return;
        }
        else if (sceneName == BLANK)
        {
            if (CheckStandingViewAction()) return;
        }
        else
        {
            if (CheckCloseUpAction()) return;
        }
        FallThrough();
    }

    /// <summary>The end of every tap that no test finished: click when on the picture, then compose.</summary>
    protected void FallThrough()
    {
        bool onPicture = CheckTouchPos(allPos);
        if (onPicture) Play(searchSound);
        SetScene();
        if (onPicture && TapDidNothingWithItem()) NothingHappens();
    }

    private string viewAtTap = "";
    private string itemAtTap = BLANK;
    private string[] layersAtTap = Array.Empty<string>();

    private void NoteTapStart()
    {
        viewAtTap = CurrentView;
        itemAtTap = hotItemName;
        layersAtTap = (string[])layerStr.Clone();
    }

    /// <summary>An item was selected, and the tap left the view, the selection and every picture as they were:
    /// the item was used where it does nothing. (The camera is never "used": it takes a photo.)</summary>
    private bool TapDidNothingWithItem() =>
        itemAtTap != BLANK && !IsCamera(itemAtTap) && hotItemName == itemAtTap && CurrentView == viewAtTap
        && layerStr.AsSpan().SequenceEqual(layersAtTap);

    /// <summary>The chapter's tests in the item close-up. Return true when a test finished the tap.</summary>
    protected virtual bool CheckItemCloseUpAction() => false;

    /// <summary>The chapter's tests of the standing view <see cref="directionName"/>. Return true when finished.</summary>
    protected virtual bool CheckStandingViewAction() => false;

    /// <summary>The chapter's tests of the close-up <see cref="sceneName"/>. Return true when finished.</summary>
    protected virtual bool CheckCloseUpAction() => false;

    /// <summary>Whether the item takes photos: the camera every full room starts with, and any other a chapter adds.
    /// The one test of "is this a camera" in the game.</summary>
    protected virtual bool IsCamera(string itemName) => itemName == CameraItem;
}
