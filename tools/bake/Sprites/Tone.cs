/*
 * Holds the palette as immutable five-colour tones, with small helpers that build and blend Skia
 * colours. Of turns hex numbers into a tone, and painters pass whole tones or single shades to
 * their drawing calls.
 */
using SkiaSharp;

namespace Tidelark.Bake;

/// <summary>One colour of the palette as a painter needs it: lit, plain, shaded, and dark enough to outline with.</summary>
internal sealed record Tone(string Name, SKColor Light, SKColor Base, SKColor Dark, SKColor Deep)
{
    public static readonly SKColor Ink = Rgb(0x263854);
    public static readonly SKColor Night = Rgb(0x0A1E3C);

    /// <summary>
    /// Static fields are set in the order they stand, so the tones listed in Accents must stay
    /// above it; one moved below would enter the array as null.
    /// </summary>
    public static readonly Tone Green = Of("green", 0x9BF26B, 0x3FCB5A, 0x1F9A45, 0x12562F);
    public static readonly Tone Blue = Of("blue", 0x7BE6F7, 0x23AEE6, 0x1279BE, 0x123F70);
    public static readonly Tone Purple = Of("purple", 0xE0A3FF, 0xB45CFF, 0x8033D6, 0x421B7A);
    public static readonly Tone Gold = Of("gold", 0xFFF08A, 0xFFC531, 0xE88A12, 0x7A3F0C);
    public static readonly Tone Red = Of("red", 0xFFA07E, 0xFF5842, 0xCC2F2F, 0x6E1A24);
    public static readonly Tone Grey = Of("grey", 0xD3DBE4, 0xAEB9C7, 0x8794A6, 0x556277);
    public static readonly Tone Cream = Of("cream", 0xFFFFFF, 0xFFF8EA, 0xE3C9A0, 0x263854);
    public static readonly Tone White = Of("white", 0xFFFFFF, 0xF4FDFF, 0xB9D5EA, 0x263854);
    public static readonly Tone Orange = Of("orange", 0xFFD060, 0xFF9426, 0xE35F14, 0x70280E);
    public static readonly Tone Wood = Of("wood", 0xDB9450, 0xB4652E, 0x82401F, 0x45200F);
    public static readonly Tone Steel = Of("steel", 0xE8F2FB, 0xA6BBD3, 0x67809F, 0x263854);
    public static readonly Tone Navy = Of("navy", 0x2F7FB8, 0x0B5C8A, 0x0A4068, 0x10284A);

    /// <summary>The colours that buttons, ribbons, badges and bars come in.</summary>
    public static readonly Tone[] Accents = [Green, Blue, Purple, Gold, Red, Grey];

    /// <summary>
    /// The last colour stops 45% of the way from Base to Dark: for Gold it is (244, 170, 35).
    /// </summary>
    public SKColor[] Ramp => [Light, Base, Mix(Base, Dark, 0.45f)];

    /// <summary>
    /// A six-digit number leaves the alpha byte at zero, so WithAlpha is what makes the colour
    /// visible. Alpha must lie in 0 to 1, as the cast does not clamp; 0.5 gives 127.
    /// </summary>
    public static SKColor Rgb(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    public static SKColor Shine(float alpha) => Rgb(0xFFFFFF, alpha);

    public static SKColor Fade(SKColor color, float alpha) => color.WithAlpha((byte)(alpha * 255));

    /// <summary>
    /// The result is opaque whatever the alpha of a and b.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)float.Lerp(a.Red, b.Red, t),
        (byte)float.Lerp(a.Green, b.Green, t),
        (byte)float.Lerp(a.Blue, b.Blue, t));

    private static Tone Of(string name, uint light, uint plain, uint dark, uint deep) =>
        new(name, Rgb(light), Rgb(plain), Rgb(dark), Rgb(deep));
}
