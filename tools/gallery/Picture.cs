namespace Tidelark.Gallery;

/// <summary>Tells a picture of a screen from one that the renderer left empty.</summary>
internal static class Picture
{
    // A screen holds sea, sky, panels and type, so no one colour covers nearly all of it.
    private const float MostOfOneColour = 0.9f;

    // Colours are counted in steps of 16 to a channel, so that the noise of a gradient does not pass for detail.
    private const int FewestColours = 24;

    /// <summary>What is wrong with the picture, or null when it shows something.</summary>
    public static string? WhyBlank(Texture picture)
    {
        var counts = new Dictionary<int, int>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                var key = ((pixel.R >> 4) << 8) | ((pixel.G >> 4) << 4) | (pixel.B >> 4);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }

        var all = picture.Width * picture.Height;
        var most = counts.Values.Max();
        if (most > all * MostOfOneColour)
            return $"almost all one colour ({100f * most / all:0}% of it)";
        return counts.Count < FewestColours ? $"made of only {counts.Count} colours" : null;
    }
}
