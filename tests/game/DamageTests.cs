/*
 * Starts the game through GameRig with prepared files, a blocked folder, a shifted calendar or
 * another culture, and plays a catch. Except in the identity test a restart follows, so that a new
 * session has to read what is on the disk. Prepare callbacks lay down the files, and known values
 * such as 500 coins or stage index 2 tell a kept save from a lost one. Results are read from the
 * game, the files and the host's log.
 */
using System.Globalization;
using Tidelark.Foundation;
using Tidelark.Services;

namespace Tidelark.Game.Tests;

/// <summary>Broken files, a full disk, a clock that jumps back and other cultures: the game plays on and loses nothing.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// A marker, not file text: the test writes 300 zero bytes in its place.
    /// </summary>
    private const string Zeros = "<zeros>";
    /// <summary>
    /// Readable JSON with extreme values: 1e40 is more than a float or a long can hold, and the
    /// time is the smallest long.
    /// </summary>
    private const string HugeNumbers = """{"Coin":1e40,"FirstRun":false,"TreasureChestCoolTime":-9223372036854775808}""";

    // The preference under which the player's identity is kept, enciphered.
    private const string StoredIdentity = "8c9540d7e04f34bc29958cb316ff5f95";

    /// <summary>
    /// The last value tells whether an exact copy must be left under an "unreadable" name. Saves
    /// with values of the wrong type are set aside, those with merely extreme numbers are not.
    /// Preferences are set aside only when the text is not whole JSON; a wrong type in them is put
    /// up with.
    /// </summary>
    [Theory]
    [InlineData(BundleSystem.PlayerJsonFileName, Zeros, true)]
    [InlineData(BundleSystem.PlayerJsonFileName, """{"Coin":"many","Exp":true,"FirstRun":0}""", true)]
    [InlineData(BundleSystem.PlayerJsonFileName, HugeNumbers, false)]
    [InlineData(BundleSystem.FishingFileName, Zeros, true)]
    [InlineData(BundleSystem.FishingFileName, """{"StageIndex":"2","StageSectionStep":[]}""", true)]
    [InlineData(BundleSystem.FishBookFileName, Zeros, true)]
    [InlineData(BundleSystem.FishBookFileName, """{"Version":-2147483648,"FishBookList":[7]}""", true)]
    [InlineData(BundleSystem.FishBookFileName, """{"Version":2,"FishList":[{"FishIndex":"one","Weight":{}}]}""", true)]
    [InlineData(BundleSystem.FishBookFileName, """{"Version":2,"FishList":[{"FishIndex":2147483647,"Weight":3.4e38}]}""", false)]
    [InlineData(Prefs.FileName, "", true)]
    [InlineData(Prefs.FileName, Zeros, true)]
    [InlineData(Prefs.FileName, """{"SfxVolume":0.25,"MusicVol""", true)]
    [InlineData(Prefs.FileName, """{"SfxVolume":"loud","MusicVolume":1e999,"Vibration":[1],"PlayCount":2147483647}""", false)]
    [InlineData(Prefs.FileName, """{"AdConsent":-7,"ShowReviewPopup":{},"CheckedSecondsForVideoPlay":-3.4e38}""", false)]
    [InlineData(Prefs.FileName, $$"""{"{{StoredIdentity}}":"not a cipher!","DeviceIdentifier":123}""", false)]
    [InlineData(Prefs.FileName, $$"""{"{{StoredIdentity}}":"AAAA","DeviceIdentifier":""}""", false)]
    public void ADamagedFileNeitherStopsPlayNorIsLost(string file, string text, bool isKeptAside)
    {
        var damaged = text == Zeros ? new byte[300] : System.Text.Encoding.UTF8.GetBytes(text);
        // Good player and fishing saves are written first and the damaged bytes last, so that one
        // file alone is bad and the others show whether the harm spread.
        using var game = new GameRig(_ =>
        {
            EasyFile.Save(BundleSystem.PlayerJsonFileName, new PlayerBundle { Coin = 500, FirstRun = false }, FileType.Json);
            EasyFile.Save(BundleSystem.FishingFileName, new FishingBundle { StageIndex = 2 }, FileType.Json);
            File.WriteAllBytes(Path.Combine(App.DataPath, file), damaged);
        });
        var isPlayerLost = file == BundleSystem.PlayerJsonFileName && isKeptAside;

        // Without its player file the game is a new one, and makes the first cast itself.
        if (!isPlayerLost)
        {
            game.WaitForStart();
            game.Start();
        }

        game.Click(game.Catch().closeButton);
        game.WaitForStart();
        game.Restart();
        game.WaitForStart();

        var copies = Directory.GetFiles(App.DataPath, file + ".unreadable-*").Select(File.ReadAllBytes);
        Assert.Equal(isKeptAside, copies.Any(bytes => bytes.AsSpan().SequenceEqual(damaged)));
        // A kept player has the saved 500 coins plus the catch; a new one has not come so far. The
        // stage stays 2 unless the fishing file itself was damaged.
        Assert.Equal((!isPlayerLost, file != BundleSystem.FishingFileName), (game.Coins > 500, game.Fishing.StageIndex == 2));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("xghDKmLLttgRLwXJsjZWmcQA7jzvRk3FlD6/Yif9r98TUz7mfBbH2ZqfBJfdfYiY")] // enciphered under other settings
    public void AnIdentityThatDoesNotDecipherLeavesAdvertsAndAnalyticsOn(string stored)
    {
        using var game = GameRig.InLobby(prepare: _ =>
            File.WriteAllText(Path.Combine(App.DataPath, Prefs.FileName), $$"""{"{{StoredIdentity}}":"{{stored}}"}"""));
        game.Start();
        var card = game.Catch();
        game.Click(card.adButton.button);
        game.WatchAd();
        game.Host.StepUntil(() => card.bonusRewardObject.ActiveSelf);

        // The stored text yields no identity, so login falls back to the default one, and one log
        // entry names the preference. The bonus and the Analytics entry show that both services
        // still run.
        Assert.Equal(CorvelService.Instance.DefaultUID, LoginHelper.UID);
        Assert.Single(game.Host.Log, entry => entry.Message.Contains(StoredIdentity));
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains("without a platform service"));
        Assert.Contains(game.Host.Log, entry => entry.Message.StartsWith("Analytics "));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatRefusesEveryWriteStillPlaysAndKeepsWhatItHeld(bool holdsSaves)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "");
        // Writes are refused in two ways. Without saves the data path lies below an ordinary file,
        // so the folder cannot be made. With saves, folders occupy the .tmp names beside them,
        // while the saves themselves stay readable.
        var dataPath = holdsSaves ? folder.Path : Path.Combine(folder["file"], "data");
        string[] saves =
            [BundleSystem.PlayerJsonFileName, BundleSystem.FishingFileName, BundleSystem.FishBookFileName, Prefs.FileName];
        using var game = new GameRig(
            _ =>
            {
                if (!holdsSaves)
                    return;
                EasyFile.Save(BundleSystem.PlayerJsonFileName, new PlayerBundle { Coin = 500, FirstRun = false }, FileType.Json);
                File.WriteAllText(folder[Prefs.FileName], """{"SfxVolume":0.5}""");
                foreach (var save in saves)
                    Directory.CreateDirectory(folder[save + ".tmp"]);
            },
            dataPath: dataPath);
        var before = saves.Select(save => File.Exists(folder[save]) ? File.ReadAllText(folder[save]) : null).ToList();
        if (holdsSaves)
        {
            game.WaitForStart();
            game.Start();
        }

        var coins = game.Coins;
        game.Click(game.Catch().closeButton);
        game.WaitForStart();
        // The reward counts in memory though nothing could be written; after the restart the coins
        // are back at 500, or at 0 without saves.
        Assert.Equal(coins + App.Container.Resolve<LandedCatch>().Reward.Coins, game.Coins);
        game.Restart();
        if (holdsSaves)
            game.WaitForStart();
        else
            game.WaitFor(FishingState.Casting);

        Assert.Equal(holdsSaves ? 500 : 0, game.Coins);
        Assert.Equal(before, saves.Select(save => File.Exists(folder[save]) ? File.ReadAllText(folder[save]) : null));
        Assert.All(game.Host.TakeErrors(), error => Assert.Contains("could not be saved", error.Message));
    }

    [Fact]
    public void AClockSetBackNeitherBreaksTheChestNorTheNotifications()
    {
        // The stamp lies an hour before the calendar's start, so going back three days puts it in
        // the future.
        var stamp = new ManualCalendar().UtcNow.AddHours(-1).UtcDateTime.ToFileTimeUtc();
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestCoolTime = stamp });
        var chest = game.Find<TreasureChestController>();
        game.Host.Calendar.UtcNow -= TimeSpan.FromDays(3);
        game.Host.Host.SetBackground(true);
        game.Host.Host.SetBackground(false);
        game.Host.StepSeconds(2);
        // A stamp in the future does not lengthen the wait: the text shows three hours less the
        // few seconds played, not three days.
        Assert.StartsWith("02:59:5", chest.coolTimeText.Value);
        Assert.Contains(game.Host.Log, entry => entry.Message.Contains("GIFT BOX"));

        game.Start();
        game.Click(game.Catch().closeButton);
        game.WaitForStart();
        game.Restart();
        game.WaitForStart();
        // The clock moves before the restart, so the new session loads a stamp from far ahead of
        // its own time; that must yield no free chest.
        game.Host.Calendar.UtcNow -= TimeSpan.FromDays(400);
        game.Restart();
        game.WaitForStart();

        Assert.Equal(0, game.Player.FreeTreasureChestAmount);
        Assert.True(game.Find<TreasureChestController>().coolTimeText.Owner.ActiveSelf);
        Assert.True(game.Coins > 0);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void AnotherCultureReadsBackWhatItWrote(string culture)
    {
        // The culture belongs to the thread and would outlive the test, so it is put back in
        // finally.
        var (original, originalUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            // 1500 needs a group separator, a point in both cultures, and 0.25 a decimal comma.
            // The display follows the culture, but the saved numbers must read back unchanged.
            using var game = GameRig.InLobby(new PlayerBundle { Coin = 1500 });
            ConfigHelper.SfxVolume = 0.25f;
            game.Start();
            game.Click(game.Catch().closeButton);
            game.WaitForStart();
            var weight = App.Container.Resolve<LandedCatch>().Reward.DisplayWeight;
            var (coins, exp) = (game.Coins, game.Player.Exp.CurrentValue);
            Assert.Equal(coins.ToString("N0", CultureInfo.CurrentCulture), game.Find<StatusBarController>().coinText.Value);

            game.Restart();
            game.WaitForStart();
            Assert.Equal((coins, exp, 0.25f), (game.Coins, game.Player.Exp.CurrentValue, ConfigHelper.SfxVolume));
            Assert.Contains(game.Book.Entries, entry => entry.Fish1.Weight == weight || entry.Fish2.Weight == weight);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (original, originalUi);
        }
    }
}
