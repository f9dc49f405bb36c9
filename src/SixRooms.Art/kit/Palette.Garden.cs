using SkiaSharp;
using static SixRooms.Art.Palette;

namespace SixRooms.Art;

/// <summary>The garden's palette: the roles of every place (its wall is the stone, its floor the lawn, its wood the
/// bark, its metal the iron) and the colours only an open-air place has.</summary>
public sealed record GardenPalette : Palette
{
    public GardenPalette(Palette basis) : base(basis) { }

    public SKColor SkyTop { get; init; } = C(0x35, 0x3f, 0x78);
    public SKColor SkyMid { get; init; } = C(0xb0, 0x6c, 0x8e);
    public SKColor SkyLow { get; init; } = C(0xf6, 0xb8, 0x76);
    public SKColor HedgeFar { get; init; } = C(0x2f, 0x5a, 0x3c);
    public SKColor Hedge { get; init; } = C(0x3a, 0x74, 0x44);
    public SKColor HedgeLight { get; init; } = C(0x56, 0x93, 0x55);
    public SKColor Gravel { get; init; } = C(0xe2, 0xcf, 0xaa);
    public SKColor GravelDark { get; init; } = C(0xc2, 0xab, 0x84);
    public SKColor StoneDark { get; init; } = C(0x80, 0x78, 0x6a);
    public SKColor Water { get; init; } = C(0x6c, 0xc4, 0xea);
    public SKColor WaterDeep { get; init; } = C(0x3b, 0x8c, 0xc0);
    public SKColor WaterLight { get; init; } = C(0xe6, 0xf8, 0xff);
}
