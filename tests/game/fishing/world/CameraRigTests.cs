/*
 * Checks what the player sees during a round: where the fish lies in the picture, which mesh is
 * drawn, which cameras take turns and whether the failure shake shows. Positions are converted to
 * viewport units, where 0 to 1 spans the picture, and meshes are read from the drawn passes. The
 * tests step the game frame by frame, because a fault lasting one frame would otherwise go
 * unnoticed.
 */
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class CameraRigTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFishStaysClearOfTheInterfaceAndEndsLargeInThePicture(bool largest)
    {
        using var game = new GameRig();
        // The smallest and the largest scale in the master data bound all the others.
        var (sea, scale) =
            (Sea(game), largest ? Fish.Manager.Max(row => row.Value.Scale) : Fish.Manager.Min(row => row.Value.Scale));
        game.Host.StepUntil(() => sea.FishController is not null);
        var (fish, camera) = (sea.FishController!, sea.TargetCamera!);
        // Replaces the size with which the fish was hooked, before the fight begins.
        fish.Initialize(scale);

        // The fling from the end of the drag to the lens is paced for 6 to 10 metres.
        Assert.InRange(Vector3.Distance(sea.goalAnchor.Position, sea.landingGoalAnchor.Position), 6, 10);
        game.Strike();
        game.Lift();

        var highest = 0f;
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            game.Host.Step();
            highest = MathF.Max(highest, fish.Transform.Position.Y);
            // A fish below the water is judged by the point on the surface above it.
            var seen = camera.WorldToViewport(fish.Transform.Position with { Y = MathF.Max(fish.Transform.Position.Y, 0) });
            Assert.InRange(seen.X, 0.1f, 0.9f);
            Assert.InRange(seen.Y, 0.34f, 0.8f);
        }

        // Rising above its own scale proves that the fish leapt within these 12 seconds, so the
        // bounds were tried on a leap too.
        Assert.True(highest > scale);
        game.Host.Events.TouchDown(0, game.PointOnBar(0.5f));
        game.Follow();
        // Slow motion marks the moment at which the fish is held up to the lens.
        game.Host.StepUntil(() => Clock.TimeScale < 1);
        // Half the scale to each side of the root gives the ends of the fish: at scale 2 they lie
        // at -1 and 1.
        var (left, right) = (Seen(-scale / 2), Seen(scale / 2));
        Assert.InRange(right.X - left.X, 0.7f, 1.1f);
        Assert.InRange(Seen(0).Y, 0.4f, 0.7f);

        Vector3 Seen(float aside) => camera.WorldToViewport(fish.RootBone.Position + Vector3.UnitX * aside);
    }

    [Fact]
    public void TheFishIsDrawnCoarseOnlyWhileItIsSmallInThePicture()
    {
        using var game = GameRig.InLobby();
        game.Start();
        game.Strike();
        var skin = game.Find<FishController>().Owner.GetInChildren<MeshRenderer>()!;
        Assert.InRange(skin.CoarseMesh!.Indices.Count, 1, skin.Mesh!.Indices.Count / 3);

        List<Mesh> fight = [], landing = [];
        while (game.State == FishingState.Fighting)
        {
            // The finger stays on the fish, so the fight is won and the loop comes to an end.
            game.Host.Events.TouchMove(0, game.PointOnBar(game.Fishing.Fish.PositionNormalized.CurrentValue));
            game.Host.Step();
            fight.Add(Drawn(skin, null));
        }

        game.Lift();
        game.Host.StepUntil(() =>
        {
            // The condition runs once a frame and doubles as a recorder. Frames of other states
            // are left out, so the last entry is the end of the landing.
            if (game.State == FishingState.Landing)
                landing.Add(Drawn(skin, null));
            return game.State == FishingState.Success;
        });
        game.Host.Step(30);

        Assert.All(fight, mesh => Assert.Same(skin.CoarseMesh, mesh));
        // Only the last landing frame is fixed, as the change to the full mesh may come at any
        // point before it.
        Assert.Same(skin.Mesh, landing[^1]);
        var onStage = game.Find<FishCaptureMan>().FishController!.Owner.GetInChildren<MeshRenderer>()!;
        Assert.Same(onStage.Mesh, Drawn(onStage, game.Find<FishCaptureMan>().Texture));

        // Accepts either mesh of the renderer, so the caller learns which one was drawn. A null
        // target stands for the main picture.
        Mesh Drawn(MeshRenderer renderer, RenderTexture? target) => game.Host.Host.Draw().Passes
            .Find(pass => pass.Camera.Target == target)!.Items
            .Find(item => item.Mesh == renderer.Mesh || item.Mesh == renderer.CoarseMesh).Mesh;
    }

    [Fact]
    public void EveryCatchRunsThroughTheSameShots()
    {
        using var game = GameRig.InLobby();
        var brain = game.Find<CameraBrain>();
        List<string> shots = [];
        new SceneObject("Probe").Add(new FrameProbe(() =>
        {
            // Adds a name only when the camera changes, so a shot that is live for a single frame
            // still shows up.
            if (shots.LastOrDefault() != brain.LiveCamera!.Owner.Name)
                shots.Add(brain.LiveCamera.Owner.Name);
        }));

        game.Start();
        game.Click(game.Catch().nextButton);
        game.Click(game.Catch().closeButton);
        game.WaitForStart();

        // The second round opens with Casting because the next button skips the lobby.
        Assert.Equal("Ready Casting Fighting Landing Success Casting Fighting Landing Success Ready", string.Join(' ', shots));
    }

    [Fact]
    public void TheFailureShakeShowsEvenThoughItsCameraIsLeftAtOnce()
    {
        using var game = new GameRig();
        game.Lose();
        var view = game.Find<CameraBrain>().OutputCamera.Transform;

        // Must be measured directly after the loss, since the shake has died down a few frames
        // later.
        Assert.True(LargestRollOver(0.2f) > 0.5f);
        game.Host.Step(3);
        Assert.True(LargestRollOver(0.2f) < 0.2f);

        // Each element steps the game once, so 0.2 seconds are 12 frames. The height of the unit
        // right vector is the sine of the roll, which for small angles is the angle in radians.
        float LargestRollOver(float seconds) => Enumerable.Range(0, (int)(seconds * 60)).Max(_ =>
        {
            game.Host.Step();
            return MathF.Abs(view.Right.Y) * MathEx.RadToDeg;
        });
    }

    private static FishingEnvironment Sea(GameRig game)
    {
        game.WaitFor(FishingState.Casting);
        return game.Find<FishingEnvironment>();
    }
}
