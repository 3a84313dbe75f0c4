using SkiaSharp;

namespace Tidelark.Gallery;

/// <summary>Every screen of the game, drawn by the game's own renderer at the window sizes that it is laid out for.</summary>
internal static class ScreenGallery
{
    /// <summary>The portrait frame, a small phone, and a landscape desktop window where the sea fills the sides.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> Sizes = [(540, 960), (360, 640), (1200, 700)];

    /// <summary>The README's pictures, by the names of the gallery's pictures they are made from.</summary>
    public static readonly IReadOnlyList<string> Screenshots = ["lobby", "fight", "catch", "book"];

    /// <summary>Plays through the game once for each size, into a folder of pictures for it, and returns the pictures.</summary>
    public static IReadOnlyList<string> Render(string folder, IEnumerable<(int Width, int Height)> sizes)
    {
        var pictures = new List<string>();
        foreach (var size in sizes)
        {
            using var tour = new Tour(size, Path.Combine(folder, $"{size.Width}x{size.Height}"));
            pictures.AddRange(tour.Run());
        }

        return pictures;
    }

    /// <summary>Remakes the README's pictures from a tour at the portrait size.</summary>
    public static void RenderScreenshots(string screenshots)
    {
        if (!Directory.Exists(screenshots))
            throw new GalleryException($"There is no folder {screenshots}: run this from the repository's root.");
        var scratch = Directory.CreateTempSubdirectory("tidelark-screenshots-");
        try
        {
            var pictures = Render(scratch.FullName, [Sizes[0]]);
            foreach (var name in Screenshots)
            {
                var picture = pictures.Single(path => Path.GetFileNameWithoutExtension(path) == name);
                using var image = SKImage.FromEncodedData(picture);
                using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 88);
                File.WriteAllBytes(Path.Combine(screenshots, name + ".jpg"), jpeg.ToArray());
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
