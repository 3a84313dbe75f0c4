using System.Reflection.PortableExecutable;
using SkiaSharp;
using Tidelark.Game;

namespace Tidelark.Desktop.Tests;

public sealed class WindowsBuildTests : IDisposable
{
    private const int IconResource = 3;
    private const int IconGroupResource = 14;

    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [SkippableFact]
    public void IsAWindowedProgramWithTheGamesIconAtEachSizeThatWindowsShows()
    {
        Wine.RequireBuild();
        using var program = new PEReader(File.OpenRead(Wine.Program));

        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);
        var art = File.ReadAllBytes(Path.Combine(Repository.Content, GameWindow.IconFile));
        var icons = Icons(program);
        Assert.Equal([16, 24, 32, 48, 64, 256], icons.Select(icon => icon.Size));
        Assert.Equal(art, icons[^1].Image);

        // Each smaller one is the art, in its colours and in its place, and sharper than the art scaled down smoothly, as Windows
        // would scale it.
        using var original = SKBitmap.Decode(art);
        foreach (var (size, image) in icons[..^1])
        {
            using var drawn = FromBitmap(image, size);
            using var smooth = original.Resize(
                new SKImageInfo(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var (difference, sharpness, smoothSharpness) = (Difference(drawn, smooth), Sharpness(drawn), Sharpness(smooth));
            Assert.All(Means(drawn).Zip(Means(smooth)), mean => Assert.Equal(mean.Second, mean.First, 5.0));
            Assert.True(difference < 16, $"At {size} pixels the icon is {difference:F1} a channel away from the art.");
            Assert.True(sharpness > smoothSharpness * 1.1, $"At {size} pixels the icon is no sharper than the art scaled down.");
        }
    }

    [SkippableFact]
    public void PlaysUnderWineAndSavesWhereWindowsProgramsDo()
    {
        Wine.RequireBuild();
        using var display = new VirtualDisplay();
        using var wine = new Wine(display);
        var saves = Path.Combine(wine.LocalAppData, GameWindow.Title);
        using var game = new GameProcess(display, _home, command =>
        {
            command.FileName = Wine.Program;
            wine.Configure(command);
        }, saves);

        var view = new GameView(display.FindWindow());
        Eventually.True(view.ShowsTheSea);

        // The very first run casts by itself, and the bite brings up the fight bar.
        Eventually.True(() => view.ReadBar().Shows);
        view.Window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Drawing with", game.Log);
        Assert.Empty(game.LoggedErrors);
        Assert.Equal("", game.ErrorOutput);
        Assert.True(File.Exists(Path.Combine(saves, BundleSystem.PlayerJsonFileName)), $"Nothing was saved in {saves}.");
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuitsInGoodOrderUnderWineWhenAnotherProgramDestroysItsWindow(bool whilePaused)
    {
        Wine.RequireBuild();
        using var display = new VirtualDisplay();
        using var wine = new Wine(display);
        using var game = new GameProcess(display, _home, command =>
        {
            command.FileName = Wine.Program;
            wine.Configure(command);
        }, Path.Combine(wine.LocalAppData, GameWindow.Title));
        var window = display.FindWindow();
        Eventually.True(game.HasSaved);
        if (whilePaused)
        {
            // Wine takes no notice of the focus leaving from outside, but gives it to a window of its own that opens.
            wine.Open("notepad");
            Eventually.True(() => ExecutableTests.IsIdle(game));
        }

        game.AgeSaves();
        window.Destroy();

        game.WaitForExit();
        if (whilePaused)
            wine.End("notepad");
        ExecutableTests.AssertQuitsAsAClose(game);
    }

    /// <summary>The pictures of the program's icon and the sizes that its group gives them, in the group's order.</summary>
    private static (int Size, byte[] Image)[] Icons(PEReader program)
    {
        // A group is a 6-byte head ending in its count, then 14 bytes to each picture: its width, where 0 stands for 256, and
        // at the end the number of the icon resource that holds it.
        var group = Resource(program, IconGroupResource);
        return [.. Enumerable.Range(0, BitConverter.ToUInt16(group, 4)).Select(i => 6 + 14 * i).Select(entry => (
            group[entry] == 0 ? 256 : group[entry],
            Resource(program, IconResource, BitConverter.ToUInt16(group, entry + 12))))];
    }

    /// <summary>A picture as an icon holds it below 256 pixels: a 32-bit bitmap, its rows from the bottom up.</summary>
    private static SKBitmap FromBitmap(byte[] image, int size)
    {
        Assert.Equal((40, size, size * 2, 32), (BitConverter.ToInt32(image, 0), BitConverter.ToInt32(image, 4),
            BitConverter.ToInt32(image, 8), (int)BitConverter.ToUInt16(image, 14)));
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var at = 40 + ((size - 1 - y) * size + x) * 4;
                bitmap.SetPixel(x, y, new SKColor(image[at + 2], image[at + 1], image[at], image[at + 3]));
            }
        }

        return bitmap;
    }

    /// <summary>How far apart two pictures of one size are, on average, in each channel weighed by its alpha.</summary>
    private static double Difference(SKBitmap a, SKBitmap b) =>
        Pixels(a).Zip(Pixels(b), (p, q) => Math.Abs(p - q)).Average();

    /// <summary>The mean of each channel, weighed by alpha, and of alpha.</summary>
    private static double[] Means(SKBitmap picture)
    {
        var values = Pixels(picture).ToArray();
        return [.. Enumerable.Range(0, 4).Select(c => values.Where((_, i) => i % 4 == c).Average())];
    }

    /// <summary>How much neighbouring pixels differ, on average: what blurring takes away.</summary>
    private static double Sharpness(SKBitmap picture)
    {
        var (values, row) = (Pixels(picture).ToArray(), picture.Width * 4);
        return Enumerable.Range(0, values.Length - row).Average(i => Math.Abs(values[i] - values[i + row]) +
            (i % row < row - 4 ? Math.Abs(values[i] - values[i + 4]) : 0));
    }

    private static IEnumerable<double> Pixels(SKBitmap picture) =>
        picture.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, (byte)255 }
            .Select(channel => channel * pixel.Alpha / 255.0));

    /// <summary>The contents of a resource of a type, by its number or else the first, in the first of its languages.</summary>
    private static byte[] Resource(PEReader program, int type, int? id = null)
    {
        var table = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        var reader = program.GetSectionData(table.RelativeVirtualAddress).GetReader(0, table.Size);
        reader.Offset = Lookup(Lookup(Lookup(0, type), id));
        var (address, size) = (reader.ReadInt32(), reader.ReadInt32());
        return program.GetSectionData(address).GetContent(0, size).ToArray();

        // A directory is a 16-byte head ending in its counts of named and numbered entries, then 8 bytes to each entry: its
        // name or number, then where its contents are, with the top bit set where that is another directory.
        int Lookup(int directory, int? wanted = null)
        {
            reader.Offset = directory + 12;
            var entries = reader.ReadUInt16() + reader.ReadUInt16();
            for (var i = 0; i < entries; i++)
            {
                var (name, contents) = (reader.ReadInt32(), reader.ReadInt32());
                if (wanted is null || name == wanted)
                    return contents & int.MaxValue;
            }

            Assert.Fail($"The program holds no resource of type {type}" + (id is null ? "." : $" numbered {id}."));
            return 0;
        }
    }
}
