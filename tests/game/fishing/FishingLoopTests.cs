using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

public sealed class FishingLoopTests
{
    [Fact]
    public void TheFirstRunCastsAtOnceAndItsCatchIsPaidRecordedAndKept()
    {
        using var game = new GameRig();
        game.WaitFor(FishingState.Casting);
        Assert.False(EasyFile.Load<PlayerBundle>(BundleSystem.PlayerJsonFileName, FileType.Json)!.FirstRun);

        var card = game.Catch();
        var bite = game.Fishing.HookedFish;
        var reward = new CatchReward(bite, game.Player.WeightLevel.CurrentValue);
        Assert.Equal((0, 1f), (game.Coins, Clock.TimeScale));
        game.Click(card.closeButton);
        Assert.Null(Scenes.FindObject("FishDummy"));
        game.WaitForStart();

        game.Restart(quit: false);
        game.WaitForStart();
        Assert.Equal((reward.Coins, reward.Exp, 2), (game.Coins, game.Player.Exp.CurrentValue, game.Fishing.StageSectionStep));
        Assert.Equal(FishCatchState.None, game.Book.GetCatchState(bite.Fish.Index, reward.DisplayWeight));
    }
}
