namespace SixRooms.Art;

/// <summary>A set of pictures (the screens, the room framework, one chapter). Every non-abstract class of
/// this assembly that implements it, with a parameterless constructor, is registered into every
/// <see cref="PictureBook"/>, so a new chapter's file needs no list to be edited.</summary>
public interface IPictureSet
{
    void Register(PictureBook book);
}
