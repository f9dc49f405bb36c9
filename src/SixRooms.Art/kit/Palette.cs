using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The colours of one place. Every chapter draws with its own palette so that its views belong together.
/// The positional colours are the roles every room has; the named ones below them are the chapter's own tints of
/// the things and hues its pictures share (a chapter sets the ones it uses with <c>with</c>).</summary>
public record Palette(
    SKColor Wall, SKColor WallShade, SKColor Floor, SKColor FloorShade, SKColor Ceiling,
    SKColor Wood, SKColor WoodDark, SKColor Metal, SKColor Accent, SKColor Accent2,
    SKColor Outline, SKColor Light, SKColor Text, SKColor Paper)
{
    /// <summary>Mouldings, frames and skirting.</summary>
    public SKColor Trim { get; init; } = C(0x7a, 0x56, 0x34);
    public SKColor WoodLight { get; init; } = C(0xd2, 0x9d, 0x6a);
    public SKColor MetalDark { get; init; } = C(0x7d, 0x87, 0x91);
    /// <summary>Glass, see-through.</summary>
    public SKColor Glass { get; init; } = C(0xcf, 0xe8, 0xf0, 0xb0);
    /// <summary>The ruled lines of notebook paper.</summary>
    public SKColor PaperLine { get; init; } = C(0xa9, 0xc4, 0xde);
    /// <summary>A dark night or screen.</summary>
    public SKColor Night { get; init; } = C(0x1e, 0x27, 0x3a);
    /// <summary>A lit key, lamp or sensor.</summary>
    public SKColor Lit { get; init; } = C(0x7c, 0xe3, 0x8a);
    public SKColor Red { get; init; } = C(0xd9, 0x53, 0x4f);
    public SKColor Blue { get; init; } = C(0x4a, 0x7f, 0xc1);
    public SKColor Yellow { get; init; } = C(0xf2, 0xc9, 0x4c);
    public SKColor Green { get; init; } = C(0x6b, 0xbf, 0x59);
    public SKColor Purple { get; init; } = C(0x9b, 0x6b, 0xc1);
    public SKColor Pink { get; init; } = C(0xee, 0x82, 0xb4);
    public SKColor Teal { get; init; } = C(0x3f, 0x8f, 0x8a);
    public SKColor TealDark { get; init; } = C(0x2c, 0x6a, 0x66);

    /// <summary>Shared colours of the game's screens and buttons.</summary>
    public static readonly Palette Screens = new(
        Wall: C(0x23, 0x30, 0x52), WallShade: C(0x16, 0x1f, 0x3a), Floor: C(0x3b, 0x2f, 0x4a), FloorShade: C(0x2a, 0x20, 0x36),
        Ceiling: C(0x1b, 0x25, 0x44), Wood: C(0xc0, 0x86, 0x4f), WoodDark: C(0x8a, 0x57, 0x2f), Metal: C(0xb8, 0xbf, 0xc9),
        Accent: C(0xf2, 0xa6, 0x3b), Accent2: C(0xe3, 0x5d, 0x5b), Outline: C(0x2b, 0x21, 0x1c), Light: C(0xff, 0xf3, 0xd6),
        Text: C(0x2b, 0x21, 0x1c), Paper: C(0xfb, 0xf5, 0xe6));

    /// <summary>Chapter 1: a small shop, warm cream walls with stripes, honey wood, teal fittings, dark brown outlines.</summary>
    public static readonly Palette Shop = Screens with
    {
        Wall = C(0xf3, 0xe3, 0xc3), WallShade = C(0xea, 0xd4, 0xa8), Floor = C(0xb9, 0x87, 0x5a), FloorShade = C(0x9a, 0x6c, 0x43),
        Ceiling = C(0xf7, 0xee, 0xdc), Wood = C(0xb0, 0x76, 0x45), WoodDark = C(0x80, 0x52, 0x2d), Metal = C(0xbc, 0xc4, 0xcc),
        Accent = C(0xd9, 0x53, 0x4f), Accent2 = C(0x3f, 0x8f, 0x8a), Outline = C(0x3a, 0x2c, 0x24), Text = C(0x3a, 0x2c, 0x24),
        Paper = C(0xfb, 0xf8, 0xef),
    };

    /// <summary>Chapter 1's back room: the shop's palette with sage walls and a grey floor.</summary>
    public static readonly Palette ShopBack = Shop with
    {
        Wall = C(0xd3, 0xe2, 0xd3), WallShade = C(0xb7, 0xcc, 0xb9), Floor = C(0x8f, 0x9b, 0xa5), FloorShade = C(0x78, 0x84, 0x8e),
    };

    /// <summary>Chapter 2: a shop with a backyard, green and brick.</summary>
    public static readonly Palette Backyard = Screens with
    {
        Wall = C(0xdc, 0xe8, 0xcf), WallShade = C(0xb9, 0xcc, 0xa8), Floor = C(0x9c, 0x7a, 0x5a), FloorShade = C(0x74, 0x58, 0x3e),
        Ceiling = C(0xee, 0xf3, 0xe6), Accent = C(0x4f, 0x8a, 0x3c), Accent2 = C(0xc4, 0x5a, 0x32),
    };

    /// <summary>Chapter 2's backyard: the shop's palette out of doors, brick walls, gravel and a pale sky.</summary>
    public static readonly Palette BackyardOutside = Backyard with
    {
        Wall = C(0xb8, 0x6a, 0x4c), WallShade = C(0x93, 0x52, 0x3a), Floor = C(0xa8, 0x9c, 0x86), FloorShade = C(0x86, 0x7b, 0x66),
        Ceiling = C(0xbf, 0xe0, 0xf0),
    };

    /// <summary>Chapter 3: a game room, purple and neon.</summary>
    public static readonly Palette GameRoom = Screens with
    {
        Wall = C(0x4a, 0x3b, 0x6e), WallShade = C(0x35, 0x29, 0x52), Floor = C(0x2e, 0x2a, 0x3d), FloorShade = C(0x1f, 0x1c, 0x2b),
        Ceiling = C(0x3a, 0x2e, 0x58), Accent = C(0x3c, 0xe0, 0xc8), Accent2 = C(0xff, 0x5c, 0xa8), Light = C(0xe8, 0xf7, 0xff),
    };

    /// <summary>Chapter 4: a bookshop, deep red and dark wood.</summary>
    public static readonly Palette Bookshop = Screens with
    {
        Wall = C(0x8e, 0x3b, 0x3b), WallShade = C(0x6e, 0x2a, 0x2c), Floor = C(0x6b, 0x48, 0x30), FloorShade = C(0x4c, 0x32, 0x20),
        Ceiling = C(0xe9, 0xdc, 0xc6), Wood = C(0x8a, 0x5a, 0x36), WoodDark = C(0x5a, 0x3a, 0x22), Accent = C(0xe0, 0xb0, 0x4a), Accent2 = C(0x2f, 0x5d, 0x8a),
    };

    /// <summary>Chapter 5: a garden at dusk: the sky, hedges and lawn, gravel, stone, water and iron.</summary>
    public static readonly GardenPalette Garden = new(Screens with
    {
        Wall = C(0xd8, 0xd2, 0xc4), WallShade = C(0xaa, 0xa2, 0x92), Floor = C(0x7b, 0xb0, 0x56), FloorShade = C(0x4d, 0x86, 0x3b),
        Ceiling = C(0x35, 0x3f, 0x78), Wood = C(0x7a, 0x52, 0x32), WoodDark = C(0x55, 0x38, 0x22), Accent = C(0xf4, 0xc4, 0x3c),
        Accent2 = C(0xe2, 0x6a, 0x8a), Metal = C(0x3c, 0x40, 0x48),
    });

    /// <summary>Chapter 6: a winter room, cold blue and fire.</summary>
    public static readonly Palette Winter = Screens with
    {
        Wall = C(0xd6, 0xe2, 0xee), WallShade = C(0xae, 0xc2, 0xd6), Floor = C(0x8b, 0x6a, 0x52), FloorShade = C(0x66, 0x4b, 0x38),
        Ceiling = C(0xec, 0xf2, 0xf8), Accent = C(0xc8, 0x3a, 0x3a), Accent2 = C(0x2f, 0x7a, 0x4f), Light = C(0xff, 0xe9, 0xb8),
    };

    public static SKColor C(byte r, byte g, byte b, byte a = 255) => new(r, g, b, a);
}

/// <summary>Colour arithmetic for shading.</summary>
public static class Colors
{
    /// <summary>Mixes toward black by amount 0..1.</summary>
    public static SKColor Darker(this SKColor c, float amount = 0.2f) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    /// <summary>Mixes toward white by amount 0..1.</summary>
    public static SKColor Lighter(this SKColor c, float amount = 0.2f) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    public static SKColor WithAlpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0, 255));

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        byte L(byte x, byte y) => (byte)Math.Round(x + (y - x) * t);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    /// <summary>A colour from hue (degrees), saturation and lightness (0..1).</summary>
    public static SKColor Hsl(float hue, float saturation, float lightness) => SKColor.FromHsl(hue, saturation * 100, lightness * 100);
}
