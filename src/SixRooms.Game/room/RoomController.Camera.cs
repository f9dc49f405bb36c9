using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

// The camera: the flash that takes a photo, the five kept photos, leafing through them.
public abstract partial class RoomController
{
    /// <summary>The camera's item name (its key in the store, its pictures "Item/CAMERA", "ItemSmall/CAMERA").</summary>
    public const string CameraItem = "CAMERA";

    public IEnumerator<Wait?> CameraFlashAnime()
    {
        disabledUI = true;
        Play(cameraSound);
        fadingSprite?.SetPicture(FlashPicture);
        SetMask(1);
        foreach (var step in FadeMask(0.5f, darken: false)) yield return step;
        if (!leaving) disabledUI = false;
        for (int i = 0; i < RoomLayer.PhotoLayers; i++)
        {
            for (int n = 4; n >= 1; n--) photos[n][i] = photos[n - 1][i];
        }
        for (int i = 0; i < RoomLayer.PhotoLayers; i++) photos[0][i] = layerStr[i];
        ClearSelectedItemBox();
        SavePhotoData();
        SetScene();
    }

    private void ComposePhoto()
    {
        if (nowPhoto is < 1 or > 5) return;
        var photo = photos[nowPhoto - 1];
        for (int i = 0; i < RoomLayer.PhotoLayers; i++) layerStr[i] = photo[i] == BLANK ? BLANK : PhotoLayerPicture(currentItemName, photo[i]);
        layerStr[RoomLayer.PhotoFrame] = PhotoFramePrefix(currentItemName) + nowPhoto;
        if (nowPhoto == 1 && photo[0] == BLANK) baseStr = "ITEM/PHOTOBLACK";
    }

    /// <summary>How a camera shows one layer of a kept photo: as taken, unless a camera of the chapter prints
    /// differently (a black-and-white camera asks for the picture's grey version).</summary>
    protected virtual string PhotoLayerPicture(string cameraName, string picture) => picture;

    private void BrowsePhotos()
    {
        nowPhoto++;
        if (nowPhoto > 5) nowPhoto = 0;
        else if (nowPhoto >= 2 && photos[nowPhoto - 1][0] == BLANK) nowPhoto = 0;
    }
}
