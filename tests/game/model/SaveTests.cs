/*
 * Checks that the three save files, for player, fishing and fish book, survive loading, saving,
 * bad content and interruption. Most tests put raw text or obstacles into the data folder, run
 * Load, Save or Relaunch on the rig, then compare the models or the file texts. Load has to come
 * before Save, since saving is held back until loading has happened. The later tests treat the
 * three files as one set: after a cut-off save they must be wholly old or wholly new. The last
 * test covers the settings, which go through ConfigHelper and not through the rig's saver.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private const string PlayerFile = "player.json";
    private const string FishingFile = "fishing.json";
    private const string BookFile = "fishbook.json";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own rig,
    /// and Dispose ends it.
    /// </summary>
    private readonly ModelRig _rig = new();

    /// <summary>
    /// Looked up through the rig on each use, so after a Relaunch it gives the entry as loaded by
    /// the new run.
    /// </summary>
    private FishBookViewModel.FishBookData FirstEntry => _rig.Book.Entries.First();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A round trip: text in the exact layout of the saver must come back unchanged, so key order
    /// and spelling matter here. ComboLevel in the file feeds SpeedLevel in the model, and
    /// ScoreLevel feeds LuckyLevel.
    /// </summary>
    [Fact]
    public void HandWrittenFilesLoadAndAreWrittenBackAlike()
    {
        const string Player = """
            {"Exp":5000,"Coin":1234,"WeightLevel":2,"ComboLevel":3,"ScoreLevel":4,"FirstRun":false,"FeverShow":true,
            "TreasureChestAmount":2,"RewardTreasureChestAmount":7,"TreasureChestCoolTime":133000000000000001}
            """;
        const string Fishing = """{"StageSectionStep":3,"StageIndex":4}""";
        Write(PlayerFile, Player);
        Write(FishingFile, Fishing);
        // The book does change on the way through: the unknown index 999 is dropped from both
        // lists, entry 2 is added though the file lacks it, and the missing Special of fish 2 is
        // written as false.
        Write(BookFile, """
            {"Version":2,"FishBookList":[{"FishBookIndex":1,"Received":true},{"FishBookIndex":999,"Received":true}],
             "FishList":[{"FishIndex":1,"Weight":2.5,"Special":true},{"FishIndex":2,"Weight":1},{"FishIndex":999,"Weight":1}]}
            """);
        _rig.Saves.Load();

        var player = _rig.Player;
        Assert.Equal(
            (2, 3, 4),
            (player.WeightLevel.CurrentValue.CurrentLevel, player.SpeedLevel.CurrentValue.CurrentLevel,
                player.LuckyLevel.CurrentValue.CurrentLevel));
        Assert.Equal(Levelup.Manager.GetLevelByExp(5000), player.Level.CurrentValue);

        _rig.Saves.Save();
        // The literal is split over two lines for reading only; taking out the line break gives
        // the single line that the saver writes.
        Assert.Equal((Player.ReplaceLineEndings(""), Fishing), (Read(PlayerFile), Read(FishingFile)));
        var book = Read(BookFile);
        Assert.StartsWith("""{"Version":2,"FishBookList":[{"FishBookIndex":1,"Received":true},{"FishBookIndex":2,""", book);
        Assert.Contains("""[{"FishIndex":1,"Weight":2.5,"Special":true},{"FishIndex":2,"Weight":1,"Special":false}""", book);
        Assert.DoesNotContain("999", book);
    }

    /// <summary>
    /// A book with Version 1 and one with no version at all must both be read as the first layout,
    /// where the fish sit inside the pairs.
    /// </summary>
    [Theory]
    [InlineData("\"Version\":1,")]
    [InlineData("")]
    public void AFirstLayoutBookKeepsItsFishAndOffersItsRewardsAgain(string version)
    {
        // Fish 1 appears twice, and the later record wins even though it is lighter: 4 and not
        // special, instead of 9 and special. The null entry must be skipped without losing what
        // follows it.
        Write(BookFile, $$"""
            { {{version}} "FishBookList":[
              {"Fish1Index":1,"Fish1Weight":9,"Fish1Special":true,"Fish2Index":2,"Fish2Weight":1.5,"Fish2Special":true,
               "Amount":50,"Received":true},
              null,
              {"Fish1Index":1,"Fish1Weight":4,"Fish1Special":false,"Fish2Index":3,"Fish2Weight":0}]}
            """);
        _rig.Saves.Load();
        _rig.Saves.Save();
        // Starting again from the converted file shows that the new layout holds all that was
        // taken over from the old one.
        _rig.Relaunch();

        var (first, second) = (FirstEntry.Fish1, FirstEntry.Fish2);
        Assert.Equal((4, false, 1.5f, true), (first.Weight, first.Special, second.Weight, second.Special));
        // Received was true in the old file, yet the first pair can be claimed again. It is the
        // only one, as fish 3 came in with weight 0 and so counts as not caught.
        Assert.Equal([FirstEntry], _rig.Book.Entries.Where(entry => entry.IsReceivable()));
        Assert.True(_rig.Book.RewardNotification.CurrentValue);
        Assert.StartsWith("""{"Version":2,""", Read(BookFile));
    }

    /// <summary>
    /// The cases are JSON cut off midway, an empty file, a bare null, a list of the wrong type, and
    /// a version above the known 2 whose content is otherwise well formed.
    /// </summary>
    [Theory]
    [InlineData(PlayerFile, """{"Exp":5000,"Coin":12""")]
    [InlineData(FishingFile, "")]
    [InlineData(FishingFile, "null")]
    [InlineData(BookFile, """{"Version":2,"FishList":7}""")]
    [InlineData(BookFile, """{"Version":3,"FishList":[{"FishIndex":1,"Weight":2.5}]}""")]
    public void AFileThatCannotBeUsedIsKeptAsideAndPlayStartsAfresh(string file, string text)
    {
        // Two rounds with texts that differ by one space: the second copy set aside must not
        // replace the first.
        foreach (var damaged in new[] { text, text + " " })
        {
            Write(file, damaged);
            _rig.Relaunch();
            _rig.Saves.Save();
        }

        // The pattern also matches the live file itself, which Save has written afresh, so it is
        // filtered out by name.
        var copies = Directory.GetFiles(App.DataPath, file + "*").Where(path => Path.GetFileName(path) != file);
        Assert.Equal((new PlayerBundle(), new FishingBundle()), (_rig.Player.GetBundle(), _rig.Fishing.GetBundle()));
        Assert.Equal(0, FirstEntry.Fish1.Weight);
        // Sorting by path must give the copies in the order they were made, so the names have to
        // sort that way.
        Assert.Equal([text, text + " "], copies.Order().Select(File.ReadAllText));
        Assert.Contains(_rig.Host.Log, entry => entry.Message.Contains(file));
    }

    /// <summary>
    /// All three stamps, negative, tiny and huge, must end up as the default cool time, which is
    /// why the expected bundle does not mention it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(long.MaxValue)]
    public void ValuesOutOfRangeAreBroughtIn(long stamp)
    {
        Write(PlayerFile, $$"""
            {"Exp":-5,"Coin":99999999999,"WeightLevel":0,"ComboLevel":101,"ScoreLevel":-2147483648,
             "TreasureChestAmount":2147483647,"RewardTreasureChestAmount":-1,"TreasureChestCoolTime":{{stamp}}}
            """);
        // Fish 1 to 3 have a negative weight, a text and a number too big for a float; each
        // becomes 0. The good weight of fish 4 must survive beside them, as must the load itself
        // with a null list and a null item.
        Write(BookFile, """
            {"Version":2,"FishBookList":null,"FishList":[null,{"FishIndex":1,"Weight":-1},{"FishIndex":2,"Weight":"NaN"},
             {"FishIndex":3,"Weight":1e99},{"FishIndex":4,"Weight":1}]}
            """);
        _rig.Saves.Load();

        // Too large values are cut to their limit: 99999999999 coins to int.MaxValue, level 101 to
        // 100, chests to 3. Fields not named here must equal the defaults of a new bundle,
        // including those given as negative or zero.
        var expected = new PlayerBundle { Coin = int.MaxValue, ComboLevel = 100, TreasureChestAmount = 3 };
        Assert.Equal(expected, _rig.Player.GetBundle());
        Assert.Equal([0, 0, 0, 1], _rig.Book.GetBundle().FishList!.Take(4).Select(fish => fish!.Weight));
    }

    /// <summary>
    /// A section past the end of its stage moves on by one stage only: (1, 5) loads as (2, 1), and
    /// (2, int.MaxValue) as (3, 1). Stage 21 is the ceiling and stands for having no active stage;
    /// coming from (20, 10), the section stays 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 4, 1, 4)]
    [InlineData(1, 5, 2, 1)]
    [InlineData(2, int.MaxValue, 3, 1)]
    [InlineData(20, 10, 21, 10)]
    [InlineData(int.MaxValue, 1, 21, 1)]
    public void ASavedStageIsAlwaysOneThatCanBePlayed(int stage, int section, int loadedStage, int loadedSection)
    {
        Write(FishingFile, $$"""{"StageSectionStep":{{section}},"StageIndex":{{stage}}}""");
        _rig.Saves.Load();

        Assert.Equal((loadedStage, loadedSection), (_rig.Fishing.StageIndex, _rig.Fishing.StageSectionStep));
        Assert.Equal(loadedStage <= 20, _rig.Fishing.IsActiveStage());
    }

    /// <summary>
    /// Saving before loading would put default values over a player's real files, so Save must do
    /// nothing until Load has run.
    /// </summary>
    [Fact]
    public void NothingIsWrittenBeforeLoading()
    {
        _rig.Saves.Save();
        Assert.Empty(Directory.GetFiles(App.DataPath));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFilesAndTheNextSaveCatchesUp()
    {
        _rig.Saves.Load();
        _rig.Saves.Save();
        var old = Read(PlayerFile);
        // A folder with the name of the draft file makes writing that draft fail, without touching
        // the saved file.
        var obstacle = Directory.CreateDirectory(ModelRig.SavePath(PlayerFile + ".tmp"));
        _rig.Player.IncreaseCoin(77);
        _rig.Saves.Save();
        Assert.Single(_rig.Host.TakeErrors());
        Assert.Equal(old, Read(PlayerFile));

        obstacle.Delete();
        // Nothing changes in the models between the two saves, so the failed one must not have
        // marked the coins as stored.
        _rig.Saves.Save();
        _rig.Relaunch();
        Assert.Equal(77, _rig.Player.Coin.CurrentValue);
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotWrittenOver()
    {
        Write(PlayerFile, """{"Coin":77}""");
        // FileShare.None keeps the file locked during Load only. By the time Save runs the file
        // could be written, so it is Save that must hold back.
        using (File.Open(ModelRig.SavePath(PlayerFile), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            _rig.Saves.Load();

        Assert.Single(_rig.Host.TakeErrors());
        _rig.Saves.Save();
        _rig.Relaunch();
        Assert.Equal(77, _rig.Player.Coin.CurrentValue);
    }

    // What a kill leaves at each step of a save: drafts being written, drafts all written, the note naming them in place, some
    // or all of them moved in. Until the note is in place the earlier set is the one that counts; from then on, the new one.
    [Theory]
    [InlineData(new[] { PlayerFile }, new string[0], "", false)]
    [InlineData(new[] { PlayerFile, BookFile, FishingFile }, new string[0], ".tmp", false)]
    [InlineData(new[] { PlayerFile, BookFile, FishingFile }, new string[0], "", true)]
    [InlineData(new[] { BookFile, FishingFile }, new[] { PlayerFile }, "", true)]
    [InlineData(new[] { FishingFile }, new[] { PlayerFile, BookFile }, "", true)]
    [InlineData(new string[0], new[] { PlayerFile, BookFile, FishingFile }, "", true)]
    public void ASaveCutShortAtAnyStepStartsAsAWholeSet(string[] drafts, string[] moved, string note, bool isNew)
    {
        // The earlier set holds the defaults: 0 coins, stage 1 and weight 0. The later values
        // differ in all three files, so a mixture would show.
        _rig.Saves.Load();
        _rig.Saves.Save();
        var earlier = SavedSet();
        _rig.Player.IncreaseCoin(77);
        _rig.Fishing.SetBundle(new FishingBundle { StageIndex = 3 });
        _rig.Book.SetBundle(new FishBookBundleV2 { FishList = [new() { FishIndex = 1, Weight = 2.5f }] });
        // The same order as in SavedSet, because the values are compared with it position by
        // position further down.
        var bundles = new Dictionary<string, byte[]>
        {
            [PlayerFile] = EasyFile.ToBytes(_rig.Player.GetBundle(), FileType.Json),
            [BookFile] = EasyFile.ToBytes(_rig.Book.GetBundle(), FileType.Json),
            [FishingFile] = EasyFile.ToBytes(_rig.Fishing.GetBundle(), FileType.Json),
        };

        foreach (var file in drafts)
            File.WriteAllBytes(ModelRig.SavePath(file + ".tmp"), bundles[file]);
        foreach (var file in moved)
            File.WriteAllBytes(ModelRig.SavePath(file), bundles[file]);
        // The note exists only once all three files are drafted or moved. In the first case one
        // draft is there and no note; with the suffix .tmp the note is itself still a draft and
        // must not count.
        if (drafts.Length + moved.Length == 3)
            File.WriteAllText(ModelRig.SavePath(BundleSystem.ReadyNoteFileName + note), string.Join('\n', bundles.Keys));
        _rig.Relaunch();

        var loaded = (_rig.Player.Coin.CurrentValue, _rig.Fishing.StageIndex, FirstEntry.Fish1.Weight);
        Assert.Equal(isNew ? (77, 3, 2.5f) : (0, 1, 0), loaded);
        Assert.Equal(isNew ? [.. bundles.Values.Select(Encoding.UTF8.GetString)] : earlier, SavedSet());
        // Starting must also clear up: no drafts and no note may remain beside the three files.
        Assert.Equal(3, Directory.GetFiles(App.DataPath).Length);
    }

    /// <summary>
    /// The data folder is kept between the rounds, so each saver starts from what the killed one
    /// before it left.
    /// </summary>
    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The saver is another process, killed after a real while.")]
    public void AProcessKilledWhileSavingAlwaysLeavesThreeReadableFiles()
    {
        for (var round = 0; round < 12; round++)
        {
            string[] arguments = [typeof(EndlessSaver).Assembly.Location, App.DataPath];
            using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waits until the saver has reported a coin count, which then serves as the lower
            // limit for what must be found on disk.
            var savedCoins = saver.StandardOutput.ReadLine();
            // The wait grows from 0 to 11 milliseconds, which moves the kill to different points
            // of a save.
            saver.WaitForExit(milliseconds: round);
            saver.Kill();
            // Kill only asks for the end; the files may be looked at once the process has really
            // gone.
            saver.WaitForExit();

            // The raw files are parsed before Relaunch, which could itself finish a save that was
            // cut short.
            Assert.All([PlayerFile, FishingFile, BookFile], file => JsonDocument.Parse(Read(file)).Dispose());
            _rig.Relaunch();
            var coins = _rig.Player.Coin.CurrentValue;
            Assert.InRange(coins, int.Parse(savedCoins!), int.MaxValue);
            // Stage and weight are worked out from the coins, so files from two different saves
            // would not agree.
            Assert.Equal((EndlessSaver.StageFor(coins), (float)coins), (_rig.Fishing.StageIndex, FirstEntry.Fish1.Weight));
        }
    }

    /// <summary>
    /// All three new values differ from the defaults, so a setting that was not stored would come
    /// back as its default and be noticed.
    /// </summary>
    [Fact]
    public void SettingsSurviveARestart()
    {
        Assert.Equal((1, 1, true), (ConfigHelper.SfxVolume, ConfigHelper.MusicVolume, ConfigHelper.Vibration));

        (ConfigHelper.SfxVolume, ConfigHelper.MusicVolume, ConfigHelper.Vibration) = (0.25f, 0, false);
        ConfigHelper.Save();
        _rig.Relaunch();
        Assert.Equal((0.25f, 0, false), (ConfigHelper.SfxVolume, ConfigHelper.MusicVolume, ConfigHelper.Vibration));
    }

    /// <summary>
    /// Bypasses the game's own saver, so a test decides the exact characters on disk.
    /// </summary>
    private static void Write(string file, string text) => File.WriteAllText(ModelRig.SavePath(file), text);

    private static string Read(string file) => File.ReadAllText(ModelRig.SavePath(file));

    /// <summary>
    /// The order is player, book, fishing; the cut-short test builds its expected texts in the same
    /// order.
    /// </summary>
    private static string[] SavedSet() => [Read(PlayerFile), Read(BookFile), Read(FishingFile)];
}
