using System.Globalization;
using Tidelark.Desktop;
using Tidelark.Driving;
using Tidelark.Gallery;

// Draws every screen through the game's renderer into a folder of PNG files, one folder for each window size, or remakes the
// README's pictures. It needs a display, which may be a virtual one.
try
{
    ContentList.Verify(HostOptions.BundledContent);
    switch (args)
    {
        case ["--readme"]:
            ScreenGallery.RenderScreenshots(Path.GetFullPath(Path.Combine("docs", "screenshots")));
            return 0;
        case [var folder, .. var sizes] when !folder.StartsWith('-') && sizes.All(size => ParseSize(size) is not null):
            var chosen = sizes.Length > 0 ? sizes.Select(size => ParseSize(size)!.Value) : ScreenGallery.Sizes;
            var pictures = ScreenGallery.Render(folder, chosen);
            Console.WriteLine($"{pictures.Count} pictures in {Path.GetFullPath(folder)}");
            return 0;
        default:
            Console.Error.WriteLine("Run from the repository root:");
            Console.Error.WriteLine("    dotnet run --project tools/gallery -c Release -- FOLDER [WIDTHxHEIGHT...]");
            Console.Error.WriteLine("    dotnet run --project tools/gallery -c Release -- --readme");
            return 2;
    }
}
catch (Exception error) when (error is GalleryException or DriverException or StartupException or ContentException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static (int Width, int Height)? ParseSize(string text) =>
    text.Split('x') is [var width, var height]
    && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
    && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w > 0 && h > 0
        ? (w, h) : null;
