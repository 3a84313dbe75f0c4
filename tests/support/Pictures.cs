namespace Tidelark.Testing;

/// <summary>Pictures made to show how opacity is drawn.</summary>
public static class Pictures
{
    /// <summary>
    /// Clear within <paramref name="clear"/> pixels of the edges, half clear for <paramref name="halfClear"/> more and opaque
    /// inside, in colours that change across it, so that blending shows.
    /// </summary>
    public static Texture Framed(int width, int height, int clear, int halfClear = 0)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var fromEdge = Math.Min(Math.Min(x, y), Math.Min(width - 1 - x, height - 1 - y));
                var alpha = fromEdge < clear ? 0 : fromEdge < clear + halfClear ? 128 : 255;
                texture[x, y] = new Color32((byte)(alpha * x / width), (byte)alpha, (byte)(alpha * y / height), (byte)alpha);
            }
        }

        return texture;
    }
}
