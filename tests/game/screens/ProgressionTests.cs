/*
 * Checks how coins, upgrades, experience and level chances reach the screen. A test sets the
 * player's state through the model or the starting bundle, then reads the lobby's upgrade buttons,
 * the status bar or the user info popup. Prices, thresholds and chances come from the Growth and
 * Levelup tables, where the row of a level holds what it takes to reach it. Expected values are
 * therefore worked out from those rows and not written as fixed numbers.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class ProgressionTests
{
    [Fact]
    public void AnUpgradeIsBoughtWhileTheCoinsLastAndThenShowsItsPriceInRed()
    {
        using var game = GameRig.InLobby();
        var (first, second) = (Growth.Manager[2].Cost, Growth.Manager[3].Cost);
        var upgrade = game.Find<ReadyStateController>().weightGrowthUpController;
        // One coin short of two upgrades: the first click buys level 2 and leaves second - 1, so
        // the second click must change nothing.
        game.Player.UpdateCoin(first + second - 1);
        Assert.Equal(("LV.1", $"{first:N0}"), (upgrade.levelText.Value, upgrade.costText.Value));
        Assert.True(upgrade.fingerObject.ActiveSelf);

        game.Click(upgrade.growthUpButton);
        game.Click(upgrade.growthUpButton);

        Assert.Equal(("LV.2", second - 1, false), (upgrade.levelText.Value, game.Coins, upgrade.fingerObject.ActiveSelf));
        Assert.Equal($"<color=#ff0000ff>{second:N0}</color>", upgrade.costText.Value);
    }

    [Fact]
    public void AnUpgradeBehindAnAdvertIsBoughtOnlyWhenItWasWatched()
    {
        using var game = GameRig.InLobby();
        var gated = Growth.Manager.Values.First(row => row.Ad == 1);
        // Puts the player one level below the first row that asks for an advert, with exactly its
        // price, so a purchase leaves 0 coins.
        game.Player.SetBundle(new PlayerBundle { ScoreLevel = gated.Level - 1, Coin = gated.Cost, FirstRun = false });
        var upgrade = game.Find<ReadyStateController>().luckGrowthUpController;
        Assert.True(upgrade.adObject.ActiveSelf);
        Assert.False(upgrade.dollarObject.ActiveSelf || upgrade.costText.Owner.ActiveSelf);

        game.Click(upgrade.growthUpButton);
        game.SeeAdvert(toTheEnd: false);
        // An advert closed early must cost nothing and raise nothing.
        Assert.Equal(($"LV.{gated.Level - 1}", gated.Cost), (upgrade.levelText.Value, game.Coins));

        game.Click(upgrade.growthUpButton);
        game.SeeAdvert();
        // The advert does not replace the price: the coins are taken as well, although the button
        // hides the cost while it asks for an advert.
        Assert.Equal(($"LV.{gated.Level}", 0), (upgrade.levelText.Value, game.Coins));
        Assert.Contains(game.Host.Log, entry => entry.ToString().Contains(nameof(AppEventType.Score_Ads)));
    }

    [Fact]
    public void AtTheTopEverythingSaysMaxAndThereIsNoNextLevel()
    {
        using var game = GameRig.InLobby(new PlayerBundle { ComboLevel = 100, Coin = int.MaxValue, Exp = int.MaxValue });
        var upgrade = game.Find<ReadyStateController>().speedGrowthUpController;
        Assert.Equal(("LV.MAX", "MAX"), (upgrade.levelText.Value, upgrade.costText.Value));
        Assert.False(upgrade.growthUpButton.Interactable || upgrade.upObject.ActiveSelf || upgrade.adObject.ActiveSelf);

        var info = OpenUserInfo(game);
        Assert.False(info.nextLevelObj.ActiveSelf);
        // The popup and the status bar each have their own level view, and both must show level
        // 100 with a full bar.
        Assert.All(
            [info.userLevelController, game.Find<StatusBarController>().userLevelController],
            view => Assert.Equal(("100", 1, true), (view.levelText.Value, view.expSlider.Value, view.maxLevelObj.ActiveSelf)));
    }

    [Fact]
    public void TheExperienceBarFillsBeforeTheLevelTurnsOver()
    {
        using var game = GameRig.InLobby();
        var level = game.Find<StatusBarController>().userLevelController;
        var (toSecond, toThird) = (Levelup.Manager[2].Exp, Levelup.Manager[3].Exp);
        // Four fifths of the first level, then a second for the bar to settle there.
        game.Player.AddExp(toSecond * 4 / 5);
        game.Host.StepSeconds(1);

        // Completes level 1 and adds a fifth of the next. With thresholds of 100 and 200, 80 is
        // followed by 20 + 40, which ends at level 2 with 40 of 200, a bar of 0.2.
        game.Player.AddExp(toSecond / 5 + toThird / 5);
        // The model is already at level 2, but at 0.2 seconds the view still shows 1 with a nearly
        // full bar. At 0.3 it has turned over and starts near empty, and at 0.55 it rests at 0.2.
        game.Host.StepSeconds(0.2f);
        Assert.Equal("1", level.levelText.Value);
        Assert.InRange(level.expSlider.Value, 0.9f, 1);

        game.Host.StepSeconds(0.1f);
        Assert.Equal("2", level.levelText.Value);
        Assert.InRange(level.expSlider.Value, 0, 0.15f);

        game.Host.StepSeconds(0.25f);
        Assert.Equal(0.2f, level.expSlider.Value, 0.01f);
    }

    [Fact]
    public void UserInfoComparesTheChancesOfThisLevelAndTheNext()
    {
        using var game = GameRig.InLobby();
        // Chances are in hundredths of a percent, so 8715 reads as 87.15%. The rows are
        // overwritten so that from level 1 to 2 one chance falls, one rises and one stays the
        // same.
        new[] { 8715, 1250, 35 }.CopyTo(Levelup.Manager[1].Grade, 0);
        new[] { 8000, 1965, 35 }.CopyTo(Levelup.Manager[2].Grade, 0);

        var info = OpenUserInfo(game);

        Assert.Equal([$"{87.15}%", $"{12.5}%", $"{0.35}%"], info.currentLevelProbs[..3].Select(text => text.Value));
        Assert.Equal("80%", info.nextLevelProbs[0].Value);
        // The colours follow that comparison: blue for the fall to 80%, red for the rise from
        // 12.5% to 19.65%, and the dark tone for the unchanged 0.35%.
        Assert.Equal(["#1F8AFF", "#FF3300", "#263854"], info.nextLevelProbs[..3].Select(text => text.Color.ToRGBHex()));
    }

    /// <summary>
    /// Opens the popup by the level button in the status bar, so that button must be within reach.
    /// </summary>
    private static UserInfoPopupController OpenUserInfo(GameRig game)
    {
        game.Click(game.Find<StatusBarController>().userLevelButton);
        return game.Opened<UserInfoPopupController>();
    }
}
