/*
 * Checks the pictures that ScreenGallery renders, and the test for blankness that they are judged
 * by. The first test draws on a virtual display, then compares the returned paths with the folder
 * and decodes each picture. The second feeds Picture.WhyBlank made-up textures on both sides of
 * its limits.
 */
using SDL;
using Tidelark.Gallery;

namespace Tidelark.Desktop.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [SkippableFact]
    public void DrawsEveryScreenAndEveryPictureThatTheReadmeShows()
    {
        using var display = new VirtualDisplay();
        // SDL reads the native environment, which .NET's own setter does not change on Unix. This
        // must come before rendering.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var (width, height) = ScreenGallery.Sizes[0];

        var pictures = ScreenGallery.Render(_folder.Path, [(width, height)]);

        var names = pictures.Select(path => Path.GetFileNameWithoutExtension(path)).ToList();
        Assert.Equal(names.Distinct(), names);
        Assert.All(ScreenGallery.Screenshots, name => Assert.Contains(name, names));
        // The folder must hold exactly the pictures returned, no more and no fewer.
        Assert.Equal(pictures.Order(), Directory.GetFiles(Path.Combine(_folder.Path, $"{width}x{height}")).Order());
        foreach (var path in pictures)
        {
            var picture = new SkiaImageCodec().Decode(File.ReadAllBytes(path));
            Assert.True(picture is not null, $"{path} is no picture.");
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.Null(Picture.WhyBlank(picture));
        }
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(3, 0.5f, false)]
    [InlineData(64, 0.05f, false)]
    [InlineData(64, 0.5f, true)]
    public void TellsAnEmptyPictureByOneColourOverItOrByTooFewColours(int colours, float share, bool showsSomething)
    {
        // A white field whose first rows take turns at the colours.
        var picture = new Texture(64, 1000);
        // With a share of 0.05, 50 of the 1000 rows are coloured and 95 percent stays white, which
        // counts as blank. With 0.5, all 64 colours appear and half stays white.
        for (var y = 0; y < picture.Height; y++)
        {
            var colour = y % colours;
            // Red takes 16 steps and blue 4, so 64 colours stay distinct: number 63 becomes 240,
            // 100, 192.
            var pixel = y < picture.Height * share ? new Color32((byte)(colour / 4 * 16), 100, (byte)(colour % 4 * 64), 255)
                : Color32.White;
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = pixel;
        }

        Assert.Equal(showsSomething, Picture.WhyBlank(picture) is null);
    }
}
