namespace SixRooms.Game.Platform;

/// <summary>The renderer of a full-screen picture layer.</summary>
public interface IPictureRenderer
{
    /// <summary>Show the picture at a resource path; a path without a picture leaves the layer empty.</summary>
    void SetPicture(string path);

    /// <summary>Show no picture.</summary>
    void RemovePicture();

    /// <summary>Draw the picture tinted white with the given opacity (1 opaque, 0 invisible).</summary>
    void SetWhiteTint(float alpha);

    string? PicturePath { get; }
    float Alpha { get; }
}

/// <summary>A picture drawn by a UI object (a button face, the alert panel, an item box's item).</summary>
public interface IUiPicture
{
    void SetPicture(string path);
    string? PicturePath { get; }
}

/// <summary>Picture memory held by the platform.</summary>
public interface IPictureResources
{
    /// <summary>Release pictures that no layer or UI object shows any more.</summary>
    void ReleaseUnusedPictures();
}
