/*
 * Runs the treasure chests of the lobby in a headless game: how they pile up with time, what
 * opening one pays and what reaches the save file. Each test starts from a prepared PlayerBundle,
 * drives the TreasureChestController and compares its texts with the player's counters, or with
 * the bundle that Saved reads back. A free chest takes four hours, and once three are held the
 * cool-down stops, which shows as a time stamp of 0 and a hidden countdown.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class TreasureChestTests
{
    private static readonly DateTime Launch = new ManualCalendar().UtcNow.UtcDateTime;

    /// <summary>
    /// With four hours to a chest, 9 hours away give 2 chests and 1 hour towards the next, so just
    /// under 3 hours remain. One held plus 12 hours would make 4, but the stock stops at 3. A start
    /// 30 hours ahead of the clock earns nothing and leaves 30 + 4 hours to wait.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "02:59")]
    [InlineData(0, 9, 2, "02:59")]
    [InlineData(1, 12, 3, null)]
    [InlineData(0, -30, 0, "33:59")]
    public void TimeAwayEarnsChestsOnce(int held, double hoursAway, int expected, string? countdown)
    {
        var began = Launch.AddHours(-hoursAway).ToFileTimeUtc();
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestAmount = held, TreasureChestCoolTime = began });
        AssertState();

        // The same figures must hold after a second start, or the time away would be paid twice.
        game.Restart(quit: false);
        game.WaitForStart();
        AssertState();

        void AssertState()
        {
            var chest = game.Find<TreasureChestController>();
            Assert.Equal(expected, game.Player.FreeTreasureChestAmount);
            Assert.Equal(countdown, chest.coolTimeText.Owner.ActiveSelf ? chest.coolTimeText.Value[..5] : null);
            Assert.Equal(countdown is null, game.Player.TreasureChestLastTimeStamp == 0);
            Assert.Equal((expected > 0, expected > 0), (chest.rewardButton.Owner.ActiveSelf, chest.amountObject.ActiveSelf));
        }
    }

    [Fact]
    public void WaitingEarnsAChestEveryFourHoursUntilThreeAreHeld()
    {
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestAmount = 1 });
        var chest = game.Find<TreasureChestController>();
        // A frame now lasts a minute, so 240 frames are the four hours of one chest. The 300
        // frames at the end add five more hours, which must earn nothing on a full stock.
        game.Host.FrameTime = 60;

        Assert.Equal(240, game.Host.StepUntil(() => chest.amountText.Value == "2"));
        Assert.Equal("04:00:00", chest.coolTimeText.Value);
        Assert.InRange(game.Host.StepUntil(() => chest.amountText.Value == "3"), 239, 241);
        game.Host.Step(300);

        Assert.Equal((3, 0), (game.Player.FreeTreasureChestAmount, game.Player.TreasureChestLastTimeStamp));
        Assert.False(chest.coolTimeText.Owner.ActiveSelf);
    }

    [Fact]
    public void OpeningFromAFullStockPaysOnClosingAndStartsTheNextCoolDown()
    {
        // 3 free and 97 reward chests make 100, shown as 99+. Opening one leaves 99, and the saved
        // counts of 2 and 97 show that a free one goes first.
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestAmount = 3, RewardTreasureChestAmount = 97 });
        var chest = game.Find<TreasureChestController>();
        Assert.Equal("99+", chest.amountText.Value);

        game.Click(chest.rewardButton);
        var popup = game.Opened<TreasureChestPopupController>();
        var prize = int.Parse(popup.amountText.Value, System.Globalization.NumberStyles.Number);
        Assert.Contains(TreasureChest.Manager.Values, row => row.LevelMin == 1 && prize >= row.GoldMin && prize < row.GoldMax);
        // The coins stay at 0 while the popup is open, yet the cool-down already runs because the
        // free stock fell below three.
        Assert.Equal((0, "99"), (game.Coins, chest.amountText.Value));
        Assert.StartsWith("03:59:5", chest.coolTimeText.Value);

        MobileNotificationConnector.Instance!.SendGeneralPush();
        Assert.Contains(game.Host.Log, entry => entry.ToString().Contains("T16:00") && entry.ToString().Contains("GIFT BOX"));

        game.Click(popup.confirmButton);
        game.WaitUntilGone<TreasureChestPopupController>();
        var saved = Saved();
        Assert.Equal((prize, 2, 97), (saved.Coin, saved.TreasureChestAmount, saved.RewardTreasureChestAmount));

        // Another start must not pay the same prize again.
        game.Host.Restart();
        Assert.Equal(prize, Saved().Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingKeepsTheCoinsOfAnOpenedChest(bool hasPopupOpened)
    {
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestAmount = 1 });
        game.Find<TreasureChestController>().rewardButton.OnSubmit();
        var shown = hasPopupOpened ? game.Opened<TreasureChestPopupController>().amountText.Value : null;

        // The popup is never closed here, and in the first case not even awaited, so the prize
        // must reach the save without it.
        game.Host.Restart();

        var saved = Saved();
        Assert.Equal(0, saved.TreasureChestAmount);
        Assert.True(saved.Coin > 0);
        if (hasPopupOpened)
            Assert.Equal(shown, $"{saved.Coin:N0}");
    }

    [Fact]
    public void AChestTableWithoutThePlayersLevelKeepsTheChest()
    {
        using var content = TempFolder.WithContent();
        var table = content["MasterData/TreasureChest.txt"];
        // Drops the rows with 1 in the second column. Each line needs a tab, since a blank one
        // would throw at index 1.
        var rows = File.ReadAllText(table).Split('\n').Where(row => row.Split('\t')[1] != "1");
        File.WriteAllText(table, string.Join('\n', rows));
        using var game = GameRig.InLobby(new PlayerBundle { TreasureChestAmount = 1 }, contentPath: content.Path);

        game.Click(game.Find<TreasureChestController>().rewardButton);
        game.Host.StepSeconds(1);

        Assert.Contains("no row for level 1", Assert.Single(game.Host.TakeErrors()).Message);
        Assert.Equal((1, false), (game.Player.FreeTreasureChestAmount, game.Shows<TreasureChestPopupController>()));
    }

    /// <summary>
    /// Reads the file instead of the running game, so it shows only what has been written.
    /// </summary>
    private static PlayerBundle Saved() => EasyFile.Load<PlayerBundle>(BundleSystem.PlayerJsonFileName, FileType.Json)!;
}
