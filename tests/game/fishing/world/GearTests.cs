/*
 * Compares the trigger and state names that the code uses with those the rod's and the reel's
 * animators hold, so a renamed one is found here. It also follows the lure's trail, which must
 * start with the throw.
 */
using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

public sealed class GearTests
{
    [Fact]
    public void TheRodAndTheReelAnswerEveryTriggerAndTheLureTrailsOnlyOnceThrown()
    {
        using var game = GameRig.InLobby();
        var rod = game.Find<RodController>();
        var animators = rod.Owner.GetAllInChildren<Animator>();
        var reel = rod.GetRodRoot().Owner.GetInChildren<Animator>()!;
        // The reel hangs below the rod, so the search finds both animators. Without the reel's,
        // exactly one may remain.
        var rodAnimator = Assert.Single(animators, animator => animator != reel);

        Assert.All(Enum.GetNames<RodTrigger>(), trigger => Assert.True(rodAnimator.HasTrigger(trigger), trigger));
        Assert.All(Enum.GetNames<RodAnimationState>(), state => Assert.True(rodAnimator.HasState(state), state));
        Assert.All(Enum.GetNames<ReelTrigger>(), trigger => Assert.True(reel.HasTrigger(trigger), trigger));

        var trail = rod.LureSystem.trailParticle!;
        Assert.False(trail.IsEmitting);
        game.Start();
        game.Host.StepUntil(() => rod.ThrowSignal.Value);
        Assert.True(trail.IsEmitting);
    }
}
