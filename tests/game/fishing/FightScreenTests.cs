/*
 * Checks what the fight shows on screen: the window under a dragged finger, the upright bar that
 * plays by itself, and the damage numbers. Each test runs its own GameRig, whose disposal also
 * fails the test if a text had no translation.
 */
namespace Tidelark.Game.Tests;

public sealed class FightScreenTests
{
    [Fact]
    public void TheWindowFollowsADragOneToOneEvenPastTheEdgeOfTheScreen()
    {
        using var game = new GameRig();
        // START is not clicked here: a new player's game has to reach the bite on its own. Strike
        // presses at the window's own position, so a one-to-one drag must bring its centre under
        // the finger.
        game.Strike();
        var window = game.Find<ActionBarHorizontalPackageController>().graphics.Window;
        game.Host.Events.TouchMove(0, game.PointOnBar(0.7f));
        game.Host.Step(2);
        Assert.Equal(game.PointOnBar(0.7f).X, window.ScreenCenter().X, 0.5f);

        // The finger is now left of the screen, and the window must stop at the low end of the
        // bar.
        game.Host.Events.TouchMove(0, new Vector2(-300, 200));
        game.Host.Step(2);
        Assert.Equal(0, game.Fishing.Tension.GetBounds().Low, 0.001f);
    }

    [Fact]
    public void TheVerticalBarNeedsNoTouchAndLetsTheFishRecover()
    {
        using var game = GameRig.InLobby();
        var template = Template.Ui("Upright", root => ActionBarTemplate.Vertical(root.Rect));
        var screen = App.Container.Instantiate(template, game.Find<FishingPageController>().Transform);
        screen.SetActive(true);
        var bar = screen.GetInChildren<ActionBarVerticalPackageController>()!;
        // The fish is hooked on the view model while the game itself waits in the lobby, so the
        // bar is driven by the calls below.
        game.Fishing.BiteFish();
        bar.Push(null);
        bar.Initialize();
        bar.TutorialPlay();
        game.Host.StepSeconds(1);
        var filled = game.Fishing.Fish.SpNormalized.CurrentValue;
        Assert.True(filled > 0 && bar.fishTween.Owner.ActiveSelf);

        // Moves the window up, off the marker, so that the progress gained in the first second
        // drains again.
        game.Fishing.Tension.ReelMove(0.4f, 0);
        game.Host.StepSeconds(1);
        Assert.True(game.Fishing.Fish.SpNormalized.CurrentValue < filled && !bar.fishTween.Owner.ActiveSelf);
        Assert.True(bar.graphics.Window.ScreenCenter().Y > bar.graphics.Marker.ScreenCenter().Y);
    }

    [Theory]
    [InlineData(DamageType.Critical, "120", true)]
    [InlineData(DamageType.Miss, "MISS", false)]
    public void ADamageNumberPlaysAndReturnsToThePool(DamageType type, string text, bool hasExtra)
    {
        using var game = GameRig.InLobby();
        // Both cases carry the value 120; a miss must show its word instead. An added value of 0
        // must hide the extra text.
        var message = new DamageMessage(type, 120, hasExtra ? 30 : 0);
        var damage = App.Container.Resolve<ParticlePoolSystem>()
            .Spawn<Damage>(message.GetPrefabName(), game.Find<FishingPageController>().Transform);
        damage.PlayAndDespawn(message.Value, message.Type, message.AddValue);
        game.Host.Step(10);
        Assert.Equal((text, hasExtra, true), (damage.valueText.Value, damage.addText.Enabled, damage.Owner.ActiveSelf));
        game.Host.StepSeconds(1);
        Assert.False(damage.Owner.ActiveSelf);
    }
}
