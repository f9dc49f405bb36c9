namespace SixRooms.Game.Room;

/// <summary>The twelve picture layers of a room, bottom to top, by what each is for. A chapter names a layer by
/// what it shows (<c>SetSceneImage(picture, RoomLayer.Sequence)</c>, <c>layerStr[RoomLayer.Bubble]</c>), never by
/// its number.
///
/// The composition stops at twelve because the photos are kept by layer: a photo is the base and overlays 1 to 10
/// under the store keys "PHOTOn_0" to "PHOTOn_10", and its frame goes on the twelfth layer above it. Players'
/// saves hold those keys, so the count cannot grow without changing what a save means. Everything that must sit
/// above the whole view (the fades, the camera's flash, the title card) is the mask, which is not a layer of the
/// composition; the small feedback signs and the question panel are pictures of the room's UI above the mask.</summary>
public static class RoomLayer
{
    /// <summary>The view's opaque picture: a standing view, a close-up, an item close-up's backdrop, or a
    /// sequence's full-screen frame.</summary>
    public const int Base = 0;

    /// <summary>The first of the overlays that show the view's state (a drawer open, an item lying there, the
    /// marks of a code); the chapter's composition rules fill them upwards from here.</summary>
    public const int FirstOverlay = 1;

    /// <summary>The last overlay the composition rules fill before the framework's own layers.</summary>
    public const int LastStateOverlay = 7;

    /// <summary>The bear's speech bubble (above what the bear holds, under a pressed key).</summary>
    public const int Bubble = 8;

    /// <summary>A key, lever or button shown pressed for a moment (<see cref="RoomController.MomentAnime"/>).</summary>
    public const int Pressed = 9;

    /// <summary>The picture a timed sequence shows over everything the state shows (a drawer sliding, a light
    /// coming on); the next composition clears it.</summary>
    public const int Sequence = 10;

    /// <summary>The camera's frame around a photo being looked at; the top of the composition and no part of a
    /// photo.</summary>
    public const int PhotoFrame = 11;

    /// <summary>How many layers a room has.</summary>
    public const int Count = 12;

    /// <summary>How many layers a photo keeps (<see cref="Base"/> to <see cref="Sequence"/>).</summary>
    public const int PhotoLayers = PhotoFrame;
}
