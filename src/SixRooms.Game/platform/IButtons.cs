namespace SixRooms.Game.Platform;

/// <summary>A UI object that can be shown and hidden.</summary>
public interface IUiElement
{
    void Show();
    void Hide();
    bool Visible { get; }
}

/// <summary>A button; the scene binds its click handler.</summary>
public interface IButton : IUiElement
{
    event Action Clicked;
    IUiPicture Face { get; }
}
