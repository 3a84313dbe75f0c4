namespace Tidelark.Bake;

/// <summary>The colours of one hour of the day, as 0xRRGGBB.</summary>
internal sealed record SkyPalette(string Name)
{
    public static readonly SkyPalette[] All =
    [
        new("Morning")
        {
            Gradient = [0xD5F0FA, 0x96DDFB, 0x5CC2F8, 0x309CF0, 0x1C6FD6], Glow = 0xFFEEC8, GlowStrength = 0.8f,
            Disc = 0xFFFCE8, DiscRadius = 1.55f, CloudShade = 0x93B9E6, CloudLight = 0xFFFDF4, LowLight = 0.25f, Sea = 0x0B6CA6,
        },
        new("Noon")
        {
            Gradient = [0xCDEFFB, 0x96DCFA, 0x4FB8F7, 0x238DEB, 0x135CCB], Glow = 0xF2FBFF, GlowStrength = 0.66f,
            Disc = 0xFFFFFF, DiscRadius = 1.55f, CloudShade = 0x9DC1EA, CloudLight = 0xFFFFFF, Sea = 0x0670B2,
        },
        new("Sunset")
        {
            Gradient = [0xFFC07E, 0xFF9C70, 0xF0788C, 0x9460B4, 0x3C3F94], Glow = 0xFFC65A, GlowStrength = 1,
            Disc = 0xFFEFB4, DiscRadius = 1.7f, CloudShade = 0x8F5A9E, CloudLight = 0xFFC493, LowLight = 0.85f, Sea = 0x2C4585,
        },
        new("Night")
        {
            Gradient = [0x4A6EBC, 0x3351A6, 0x223886, 0x152862, 0x0B1542], Glow = 0x86B0EC, GlowStrength = 0.62f,
            Disc = 0xEEF5FF, DiscRadius = 1.7f, CloudShade = 0x22386F, CloudLight = 0x7C9DD8, LowLight = 0.5f, Sea = 0x0A3266,
            IsNight = true,
        },
    ];

    /// <summary>From the horizon up, at <see cref="SkyPainter.GradientElevations"/>.</summary>
    public required int[] Gradient { get; init; }

    public required int Glow { get; init; }

    public required float GlowStrength { get; init; }

    public required int Disc { get; init; }

    /// <summary>In degrees. Every hour has a disc: half of one, faded against plain sky, looks sickly.</summary>
    public required float DiscRadius { get; init; }

    public required int CloudShade { get; init; }

    public required int CloudLight { get; init; }

    /// <summary>The share of the clouds' light that comes from the side and below.</summary>
    public float LowLight { get; init; }

    /// <summary>Painted straight down, where the ocean looks up its own colour.</summary>
    public required int Sea { get; init; }

    public bool IsNight { get; init; }
}
