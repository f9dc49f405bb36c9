using SixRooms.Desktop.Pictures;
using SixRooms.Desktop.Sound;

namespace SixRooms.Desktop;

/// <summary>The window's pictures and sounds.</summary>
public static class PictureSources
{
    public static IPictureSource Create(bool japanese) => new NamePlates();

    public static ISoundSource Sounds() => new SilentSounds();
}
