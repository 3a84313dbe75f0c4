/*
 * Computes the sky colour for one direction by laying effects over each other: gradient, glow,
 * stars at night, thin high cloud, the disc, heaped clouds, then horizon haze and sea. Paint turns
 * the direction into angles and the helpers work from those, with colours from the palette and
 * cloud cover from the shared Cloudscape. The order matters, because each layer covers those
 * before it.
 */
using static Tidelark.Bake.ValueNoise;

namespace Tidelark.Bake;

/// <summary>The colour of the sky in any direction at one hour of the day. Angles are in degrees.</summary>
internal sealed class SkyPainter(SkyPalette palette, Cloudscape clouds)
{
    // The sun and the moon share one place, so a cross-fade never shows two. SUN in world.glsl points here.
    public const float SunAzimuth = -5.5f;
    private const float SunElevation = 8.5f;

    /// <summary>
    /// Ascending heights of the stops, matched by index with palette.Gradient.
    /// </summary>
    public static readonly float[] GradientElevations = [0, 4, 11, 24, 60];

    public Vector3 Paint(Vector3 direction)
    {
        var azimuth = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        var elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        var fromSun = new Vector2(azimuth - SunAzimuth, elevation - SunElevation);

        var sky = Gradient(elevation);
        // A tight round halo plus a faint one stretched sideways. The sum can pass 1 near the
        // centre, hence the cap below.
        var halo = MathF.Exp(-fromSun.Length() / 3.3f) * 1.45f
            + MathF.Exp(-(fromSun * new Vector2(0.45f, 1)).Length() / 9) * 0.2f;
        var glow = MathF.Min(1, halo + Rays(fromSun)) * palette.GlowStrength;
        sky = Vector3.Lerp(sky, Rgb(palette.Glow), glow);
        if (palette.IsNight)
            sky += new Vector3(Stars(azimuth, elevation) * (1 - glow));

        sky = Vector3.Lerp(sky, Rgb(palette.CloudLight), Cirrus(direction) * 0.42f);
        sky = WithDisc(sky, fromSun);
        sky = WithClouds(sky, clouds.Sample(azimuth, elevation), fromSun.Length());
        // At or below the horizon this replaces everything with the lowest gradient colour, cloud
        // feet included. At 1.3 degrees its share is down to 37%.
        sky = Vector3.Lerp(sky, Rgb(palette.Gradient[0]), MathF.Exp(-MathF.Max(elevation, 0) / 1.3f));
        return Vector3.Lerp(sky, Rgb(palette.Sea), Ramp(-6, -25, elevation));
    }

    private static Vector3 Rgb(int hex) => new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255;

    private static float Rays(Vector2 fromSun)
    {
        // Dividing by the length leaves little but the direction, so the noise hardly changes
        // along a ray. The 0.01 avoids 0 / 0 at the centre.
        var spokes = Fractal(new Vector3(fromSun / (fromSun.Length() + 0.01f) * 3.4f, 2), 2);
        return Ramp(0.4f, 0.8f, spokes) * MathF.Exp(-fromSun.Length() / 9) * 0.2f;
    }

    private static float Cirrus(Vector3 direction)
    {
        // Projects the view onto a flat layer overhead; the 0.16 keeps the divisor above zero at
        // the horizon.
        var overhead = new Vector2(direction.X, direction.Z) / (MathF.Max(direction.Y, 0) + 0.16f);
        var drift = Fractal(new Vector3(overhead * 0.9f, 4), 3);
        var streaks = Fractal(
            new Vector3(overhead.X * 1.1f + overhead.Y * 0.5f, (overhead.Y - overhead.X * 0.6f) * 2.6f + drift * 3, 9), 5);
        return Ramp(0.48f, 0.85f, streaks) * Ramp(0.35f, 0.65f, drift) * Ramp(0.03f, 0.2f, direction.Y);
    }

    private static float Stars(float azimuth, float elevation)
    {
        const float Cell = 1.5f;
        int x = (int)MathF.Floor(azimuth / Cell), y = (int)MathF.Floor(elevation / Cell);
        // Stars keep at least 0.2 of a cell, or 0.3 degrees, from its border. That is four times
        // the reach of 0.075, so neighbouring cells need no check.
        var star = new Vector2(x + 0.2f + Hash(x, y, 1) * 0.6f, y + 0.2f + Hash(x, y, 2) * 0.6f) * Cell;
        var reach = Vector2.Distance(star, new Vector2(azimuth, elevation)) / 0.075f;
        return MathF.Exp(-reach * reach) * MathF.Pow(Hash(x, y, 3), 5) * 1.5f * Ramp(2, 12, elevation);
    }

    private Vector3 Gradient(float elevation)
    {
        // Averaging over a span that widens with height rounds off the corners between the stops.
        var sum = Vector3.Zero;
        for (var tap = -3; tap <= 3; tap++)
        {
            var at = Math.Clamp(elevation * (1 + tap * 0.1f), 0, GradientElevations[^1]);
            // The search starts at 1 so that a stop below exists, and the clamp ensures a match. A
            // height of 10 finds the stop at 11, with a share of (10 - 4) / 7 = 0.86.
            var stop = Array.FindIndex(GradientElevations, 1, limit => at <= limit);
            var share = (at - GradientElevations[stop - 1]) / (GradientElevations[stop] - GradientElevations[stop - 1]);
            sum += Vector3.Lerp(Rgb(palette.Gradient[stop - 1]), Rgb(palette.Gradient[stop]), share);
        }

        return sum / 7;
    }

    private Vector3 WithDisc(Vector3 sky, Vector2 fromSun)
    {
        // Negative inside the disc; the halo's clamp and the soft edge below both depend on that
        // sign.
        var beyond = fromSun.Length() - palette.DiscRadius;
        var disc = Rgb(palette.Disc);
        sky = Vector3.Lerp(sky, disc, MathF.Exp(-MathF.Max(beyond, 0) / 0.9f) * (palette.IsNight ? 0.3f : 0.7f));
        if (palette.IsNight)
            disc -= new Vector3(0.2f, 0.16f, 0.09f) * Ramp(0.48f, 0.66f, Fractal(new Vector3(fromSun * 1.1f, 7.4f), 3));

        return Vector3.Lerp(sky, disc, Ramp(palette.IsNight ? 0.07f : 0.25f, -0.07f, beyond));
    }

    private Vector3 WithClouds(Vector3 sky, Vector4 cloud, float fromSun)
    {
        if (cloud.W < 0.001f)
            return sky;

        // The channels arrive multiplied by cover, so dividing by W recovers the light itself. The
        // early return keeps that divisor from nearing zero.
        var light = Ramp(0.02f, 0.95f, float.Lerp(cloud.X, cloud.Y, palette.LowLight) / cloud.W);
        var colour = Vector3.Lerp(Vector3.Lerp(Rgb(palette.CloudShade), sky, 0.25f), Rgb(palette.CloudLight), light);
        var lining = (cloud.Z / cloud.W + 0.12f) * MathF.Exp(-fromSun / 16) * palette.GlowStrength;
        // A screen blend: the lining can only brighten the cloud, most where it is thin and close
        // to the sun.
        colour = Vector3.One - (Vector3.One - colour) * (Vector3.One - Rgb(palette.Glow) * MathF.Min(lining, 1));
        return Vector3.Lerp(sky, colour, cloud.W);
    }
}
