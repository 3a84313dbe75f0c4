using System.Reflection.PortableExecutable;
using Tidelark.Game;

namespace Tidelark.Desktop.Tests;

public sealed class WindowsBuildTests : IDisposable
{
    private const int IconResource = 3;

    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [SkippableFact]
    public void IsAWindowedProgramWithTheGamesIcon()
    {
        Wine.RequireBuild();
        using var program = new PEReader(File.OpenRead(Wine.Program));

        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);
        var icon = File.ReadAllBytes(Path.Combine(Repository.Content, GameWindow.IconFile));
        Assert.Equal(icon, FirstResource(program, IconResource));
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

    /// <summary>The contents of the first resource of a type, in the first of its names and languages.</summary>
    private static byte[] FirstResource(PEReader program, int type)
    {
        var table = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        var reader = program.GetSectionData(table.RelativeVirtualAddress).GetReader(0, table.Size);
        reader.Offset = Lookup(Lookup(Lookup(0, type)));
        var (address, size) = (reader.ReadInt32(), reader.ReadInt32());
        return program.GetSectionData(address).GetContent(0, size).ToArray();

        // A directory is a 16-byte head ending in its counts of named and numbered entries, then 8 bytes to each entry: its
        // name or number, then where its contents are, with the top bit set where that is another directory.
        int Lookup(int directory, int? id = null)
        {
            reader.Offset = directory + 12;
            var entries = reader.ReadUInt16() + reader.ReadUInt16();
            for (var i = 0; i < entries; i++)
            {
                var (name, contents) = (reader.ReadInt32(), reader.ReadInt32());
                if (id is null || name == id)
                    return contents & int.MaxValue;
            }

            Assert.Fail($"The program holds no resource of type {type}.");
            return 0;
        }
    }
}
