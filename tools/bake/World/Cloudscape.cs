namespace Tidelark.Bake;

/// <summary>Where the clouds stand. Every hour shares them, so a cross-fade changes the light and not the weather.</summary>
internal sealed class Cloudscape
{
    private readonly List<Placement> _clouds = [];

    public Cloudscape()
    {
        float[] towers = [1, 0.8f, 0.55f, 0.4f, 0.2f, 0.1f];
        var shapes = towers.AsParallel().AsOrdered().Select((tower, i) => new Cumulus(i + 11, tower)).ToArray();
        var random = new Random(5);

        // Far to near: a hazy bank all round the horizon, the ones composed for the view from the bow, then the rest.
        for (var azimuth = -180f; azimuth < 180; azimuth += 4 + random.NextSingle() * 5)
            _clouds.Add(new(shapes[2 + random.Next(4)], azimuth, -0.7f, 9 + random.NextSingle() * 7, 0.5f));

        _clouds.AddRange(
        [
            new(shapes[1], -24, -1.2f, 27, 0.85f), new(shapes[0], 14.5f, -1.5f, 30, 0.92f), new(shapes[2], 36, -0.8f, 22, 0.8f),
            new(shapes[0], -49, -1.5f, 32, 0.9f), new(shapes[1], 58, -1.5f, 34, 0.9f), new(shapes[5], -1, 4.6f, 8, 0.8f),
            new(shapes[4], -15, 11.5f, 13, 0.95f), new(shapes[3], 8, 15.5f, 17, 1), new(shapes[5], 29, 13, 14, 0.95f),
            new(shapes[2], -33, 16, 21, 1), new(shapes[4], -7, 24, 20, 1), new(shapes[3], 42, 20, 23, 1),
            new(shapes[5], 18, 30, 24, 1), new(shapes[2], -20, 36, 28, 1),
        ]);

        for (var azimuth = 85f; azimuth < 290; azimuth += 30)
            _clouds.Add(new(shapes[random.Next(4)], azimuth, random.NextSingle() * 14 - 2, 30, 0.9f));
    }

    /// <summary>The clouds in one direction, layered; the channels are those of <see cref="Cumulus.Sample"/>.</summary>
    public Vector4 Sample(float azimuth, float elevation)
    {
        var sum = Vector4.Zero;
        foreach (var cloud in _clouds)
        {
            var across = MathF.IEEERemainder(azimuth - cloud.Azimuth, 360) / cloud.Width;
            var awayFromSun = cloud.Azimuth < SkyPainter.SunAzimuth ? -across : across;
            var up = (elevation - cloud.Elevation) / cloud.Width * Cumulus.Width / Cumulus.Height;
            var layer = cloud.Shape.Sample(awayFromSun + 0.5f, up) * cloud.Opacity;
            sum = layer + sum * (1 - layer.W);
        }

        return sum;
    }

    private sealed record Placement(Cumulus Shape, float Azimuth, float Elevation, float Width, float Opacity);
}
