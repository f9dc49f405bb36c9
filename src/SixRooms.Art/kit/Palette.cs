using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The colours of one place. Every chapter draws with its own palette so that its views belong together.</summary>
public sealed record Palette(
    SKColor Wall, SKColor WallShade, SKColor Floor, SKColor FloorShade, SKColor Ceiling,
    SKColor Wood, SKColor WoodDark, SKColor Metal, SKColor Accent, SKColor Accent2,
    SKColor Outline, SKColor Light, SKColor Text, SKColor Paper)
{
    /// <summary>Shared colours of the game's screens and buttons.</summary>
    public static readonly Palette Screens = new(
        Wall: C(0x23, 0x30, 0x52), WallShade: C(0x16, 0x1f, 0x3a), Floor: C(0x3b, 0x2f, 0x4a), FloorShade: C(0x2a, 0x20, 0x36),
        Ceiling: C(0x1b, 0x25, 0x44), Wood: C(0xc0, 0x86, 0x4f), WoodDark: C(0x8a, 0x57, 0x2f), Metal: C(0xb8, 0xbf, 0xc9),
        Accent: C(0xf2, 0xa6, 0x3b), Accent2: C(0xe3, 0x5d, 0x5b), Outline: C(0x2b, 0x21, 0x1c), Light: C(0xff, 0xf3, 0xd6),
        Text: C(0x2b, 0x21, 0x1c), Paper: C(0xfb, 0xf5, 0xe6));

    /// <summary>Chapter 1: a small shop, warm cream walls and honey wood.</summary>
    public static readonly Palette Shop = Screens with
    {
        Wall = C(0xf1, 0xe3, 0xc6), WallShade = C(0xd9, 0xc6, 0xa3), Floor = C(0xb5, 0x7d, 0x4e), FloorShade = C(0x8e, 0x5d, 0x36),
        Ceiling = C(0xf7, 0xee, 0xdc), Accent = C(0xd9, 0x4f, 0x3d), Accent2 = C(0x3f, 0x8f, 0x8c),
    };

    /// <summary>Chapter 2: a shop with a backyard, green and brick.</summary>
    public static readonly Palette Backyard = Screens with
    {
        Wall = C(0xdc, 0xe8, 0xcf), WallShade = C(0xb9, 0xcc, 0xa8), Floor = C(0x9c, 0x7a, 0x5a), FloorShade = C(0x74, 0x58, 0x3e),
        Ceiling = C(0xee, 0xf3, 0xe6), Accent = C(0x4f, 0x8a, 0x3c), Accent2 = C(0xc4, 0x5a, 0x32),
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

    /// <summary>Chapter 5: a garden, sky and grass.</summary>
    public static readonly Palette Garden = Screens with
    {
        Wall = C(0x9f, 0xd6, 0xf0), WallShade = C(0x74, 0xbc, 0xe2), Floor = C(0x6e, 0xb2, 0x4f), FloorShade = C(0x4f, 0x8d, 0x3a),
        Ceiling = C(0xd7, 0xf0, 0xfb), Wood = C(0x9a, 0x6b, 0x43), Accent = C(0xf4, 0xc4, 0x3c), Accent2 = C(0xe2, 0x6a, 0x8a), Metal = C(0xbd, 0xc3, 0xc7),
    };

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
