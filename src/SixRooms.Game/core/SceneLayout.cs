namespace SixRooms.Game.Core;

public enum ElementKind { Layer, Picture, Button }

/// <summary>One object of a scene as laid out: its kind, place, first picture and visibility.</summary>
public sealed record ElementSpec(string Name, ElementKind Kind, RefRect Rect, string? Picture = null, bool Visible = true);

/// <summary>A scene as data: its objects in drawing order, its audio clips by slot, and whether it carries the banner.</summary>
public sealed record SceneLayout(string Name, IReadOnlyList<ElementSpec> Elements, IReadOnlyList<string> Sounds, bool Banner = false)
{
    public ElementSpec Element(string name) => Elements.First(e => e.Name == name);
}
