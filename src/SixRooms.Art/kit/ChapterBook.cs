using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Art;

/// <summary>One chapter's pictures as they go into the book: its folders (by default the ones its definition names),
/// its palette (every drawing starts with the palette's outline as <see cref="Canvas.Ink"/>), its items (one drawing
/// gives "Item/X" and "ItemSmall/X") and its hint sheets ("Tips/TIPSn_m" and "Tips/TIPSn_mJ" from one call).</summary>
public sealed class ChapterBook
{
    public ChapterBook(PictureBook book, int chapter, Palette palette, string? roomFolder = null, string? closeUpFolder = null)
    {
        Book = book;
        Chapter = chapter;
        Palette = palette;
        var definition = Game.GameChapters.ByNumber(chapter);
        Rooms = Folder(roomFolder ?? definition?.RoomFolder ?? "Room");
        CloseUps = Folder(closeUpFolder ?? definition?.CloseUpFolder ?? "CloseUp");
        Items = Folder(ItemPictures.CloseUpFolder);
    }

    public PictureBook Book { get; }
    public int Chapter { get; }
    public Palette Palette { get; }

    /// <summary>The standing views' folder, the close-ups' folder and the item close-ups' folder.</summary>
    public PictureFolder Rooms { get; }
    public PictureFolder CloseUps { get; }
    public PictureFolder Items { get; }

    /// <summary>Any folder of the book, for this chapter's pictures.</summary>
    public PictureFolder Folder(string name) => new(this, name.TrimEnd('/'));

    /// <summary>Registers one picture by its full path, drawn with the chapter's outline colour.</summary>
    public void Add(string path, Action<Canvas> draw, float? width = null, float? height = null) =>
        Book.Add(path, InPalette(draw), width, height);

    internal Action<Canvas> InPalette(Action<Canvas> draw) => c => { c.Palette = Palette; c.Ink = Palette.Outline; draw(c); };

    internal Action<Canvas, T> InPalette<T>(Action<Canvas, T> draw) => (c, n) => { c.Palette = Palette; c.Ink = Palette.Outline; draw(c, n); };

    public void Room(string name, Action<Canvas> draw) => Rooms.Add(name, draw);

    public void CloseUp(string name, Action<Canvas> draw) => CloseUps.Add(name, draw);

    /// <summary>An item from one drawing centred on the origin (y up): "Item/NAME" shows it on the close-up backdrop,
    /// "ItemSmall/NAME" fits it into the bar's box. <paramref name="reach"/> is how far the drawing reaches from the
    /// origin; <paramref name="smallTilt"/> turns it in the box (degrees, counter-clockwise), e.g. to lay a long thing
    /// along the diagonal.</summary>
    public void Item(string name, Action<Canvas> draw, float reach, float smallTilt = 0)
    {
        Items.Add(name, c => ItemDrawings.Big(c, () => draw(c)));
        SmallItem(name, draw, reach, smallTilt);
    }

    /// <summary>Only the bar's picture of an item ("ItemSmall/NAME"), from a drawing centred on the origin.</summary>
    public void SmallItem(string name, Action<Canvas> draw, float reach, float smallTilt = 0) =>
        Add(ItemPictures.Small(name), c => ItemDrawings.Small(c, () => draw(c), reach, smallTilt));

    /// <summary>The hint sheet "Tips/TIPS{chapter}_{n}" and its Japanese twin (+ "J"), with an optional drawing in the
    /// sheet's picture area.</summary>
    public void Hint(int n, IReadOnlyList<string> english, IReadOnlyList<string> japanese, Action<Canvas, RefRect>? drawing = null)
    {
        var path = "Tips/TIPS" + Chapter + "_" + n;
        Add(path, c => HintSheet.Draw(c, n, english, japanese: false, drawing));
        Add(path + "J", c => HintSheet.Draw(c, n, japanese, japanese: true, drawing));
    }
}

/// <summary>One folder of a chapter's pictures: names are added to the folder's path.</summary>
public sealed class PictureFolder
{
    private readonly ChapterBook chapter;

    internal PictureFolder(ChapterBook chapter, string name)
    {
        this.chapter = chapter;
        Name = name;
    }

    public string Name { get; }

    public string PathOf(string name) => Name + "/" + name;

    public void Add(string name, Action<Canvas> draw, float? width = null, float? height = null) =>
        chapter.Book.Add(PathOf(name), chapter.InPalette(draw), width, height);

    /// <summary>prefix + n for n from first to last ("SCISSORPUZZLE3_" 0..7).</summary>
    public void AddFamily(string prefix, int first, int last, Action<Canvas, int> draw) =>
        chapter.Book.AddFamily(PathOf(prefix), first, last, chapter.InPalette(draw));

    /// <summary>prefix + state for each state ("KEY" + "", "_OPEN").</summary>
    public void AddStates(string prefix, IEnumerable<string> states, Action<Canvas, string> draw)
    {
        foreach (var s in states) Add(prefix + s, c => draw(c, s));
    }
}
