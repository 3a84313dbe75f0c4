/*
 * Bakes glows, stars, rays and rings in plain white, plus a spinner of blue to white bubbles with
 * ink outlines. AddTo registers them all, and each painter centres its work on the middle of its
 * own canvas.
 */
using static Tidelark.Bake.Shape;
using static Tidelark.Bake.Tone;

namespace Tidelark.Bake;

/// <summary>White light and rings that screens tint, spin and fill.</summary>
internal static class LightArt
{
    public static void AddTo(SpriteFolder sprites)
    {
        sprites.Add("glow", 128, 128, p => p.Glow(64, 64, 63, Shine(1)));
        sprites.Add("sparkle", 96, 96, Sparkle);
        sprites.Add("sunburst", 512, 512, Sunburst);
        sprites.Add("ring", 256, 256, p => p.Stroke(Circle(128, 128, 118), 14, Shine(1)));
        sprites.Add("countdown_ring", 144, 144, p => p.Stroke(Circle(72, 72, 61), 18, Shine(1)));
        sprites.Add("spinner", 160, 160, Spinner);
    }

    private static void Sparkle(Painter p)
    {
        p.Glow(48, 48, 34, Shine(0.6f));
        // At moves the origin to the centre before turning, so the smaller diagonal star is drawn
        // at 0, 0.
        p.At(48, 48, 1, 45, () => p.Twinkle(0, 0, 24, Shine(0.8f)));
        p.Twinkle(48, 48, 46, Shine(1));
    }

    private static void Sunburst(Painter p)
    {
        // Twelve copies stand 30 degrees apart, and the gradient reaches zero at 254, just before
        // each ray's flat end at 256.
        foreach (var ray in Svg("M256 256L224 0H288Z").Around(12, 256, 256))
            p.Radial(ray, 256, 256, 254, Shine(0.95f), Shine(0.7f), Shine(0.3f), Shine(0));
        p.Glow(256, 256, 150, Shine(0.8f));
    }

    private static void Spinner(Painter p)
    {
        const int Bubbles = 9;
        for (var i = 0; i < Bubbles; i++)
        {
            var centre = Polar(80, 80, 58, i * 360f / Bubbles);
            // Radii grow from 6 to 15.6; the largest bubble with its outline reaches 76.6 from the
            // centre, inside the 80 available.
            var bubble = Circle(centre.X, centre.Y, 6 + i * 1.2f);
            p.Outline(bubble, 3, Ink);
            p.Fill(bubble, Mix(Blue.Base, Shine(1), (i + 1f) / Bubbles));
        }
    }
}
