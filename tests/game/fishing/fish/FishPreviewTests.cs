/*
 * Checks the fish shown on the separate preview stage, both its content and the handling of loads.
 * One test goes through every fish in the master data, and the others look at the render pass that
 * targets the stage's texture. That pass exists only while the stage holds a fish, so its absence
 * is the sign of an empty stage.
 */
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class FishPreviewTests : IDisposable
{
    private readonly FishPond _pond = new();

    private HeadlessHost Host => _pond.Host;

    private FishCaptureMan Stage => _pond.Stage;

    /// <summary>
    /// Draws a new picture at each use, and is null if no pass targets the stage.
    /// </summary>
    private RenderPass? StagePass => Host.Host.Draw().Passes.Find(pass => pass.Camera.Target == Stage.Texture);

    public void Dispose() => _pond.Dispose();

    [Fact]
    public void EveryFishHasItsBonesItsStatesAFittingSkinAndAThumbnail()
    {
        Assert.Equal(Fish.Manager.Values.Select(row => row.ModelName).Order(StringComparer.Ordinal), FishCatalog.ModelNames);
        foreach (var row in Fish.Manager.Values)
        {
            Host.Await(Stage.LoadFishAsync(row.Index, dim: false, special: false));
            var fish = Stage.FishController!;
            // Measured in the body's own space, so the bounds hold for a fish of any scale and
            // pose.
            Assert.InRange(fish.RootBone.Find("Body")!.InverseTransformPoint(fish.MouthTransform.Position).Z, 0.1f, 0.51f);
            Assert.All(Enum.GetNames<FishController.AnimationState>(),
                state => Assert.True(fish.Owner.Require<Animator>().HasState(state)));

            var renderer = Assert.Single(fish.Owner.GetAllInChildren<MeshRenderer>());
            var vertices = renderer.Mesh!.Vertices;
            // One NaN or infinite component makes the whole sum non-finite, so a single test
            // covers position and normal.
            Assert.True(vertices.TrueForAll(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())),
                row.ModelName);
            Assert.InRange(vertices.Max(vertex => vertex.Position.Z), 0.28f, 0.501f);

            // A recipe that was reshaped without baking again usually needs a skin of another height.
            var skin = (Texture)renderer.Material.Textures["_Skin"];
            // The name is equal on both sides and is there only to appear in the failure message.
            Assert.Equal((row.ModelName, new FishAnatomy(FishRecipe.Load(row.ModelName)).SkinHeight),
                (row.ModelName, skin.Height));
            Assert.True(Assets.Exists($"FishThumbnail/{row.ModelName}_thm.png"), row.ModelName);
        }
    }

    [Theory]
    [InlineData(true, false, "fish _USEDIM_ON")]
    [InlineData(false, true, "fish _USEMATCAP_ON")]
    public void TheStageIsDrawnOnlyWhileItHasAFishWhoseLookIsItsOwn(bool dim, bool special, string variant)
    {
        // The pond hooks fish 1, the same that the stage loads below. If both shared a material,
        // the stage's look would show on the fish in the sea.
        var inTheSea = _pond.Hook().Owner.GetInChildren<Renderer>()!;
        Stage.UnloadFish();
        Assert.Null(StagePass);

        Host.Await(Stage.LoadFishAsync(1, dim, special));
        Assert.Equal(variant, Assert.Single(StagePass!.Items).Material.Variant);
        Assert.True(Stage.anchor.Position.Y > 2, "The stage must be clear of the water, which would tint the fish.");
        Assert.Equal("fish", inTheSea.Material.Variant);

        Stage.UnloadFish();
        Assert.Null(StagePass);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadThatIsOvertakenLeavesNoFishBehind(bool byAnotherLoad)
    {
        // Started but not awaited, so that the next call overtakes it.
        var first = Stage.LoadFishAsync(1, dim: false, special: false);
        if (byAnotherLoad)
            Host.Await(Stage.LoadFishAsync(2, dim: false, special: false));
        else
            Stage.UnloadFish();
        // Only when the first load has run to its end is it certain that it adds no late fish.
        Host.Await(first);
        Host.Step();

        Assert.Equal(byAnotherLoad ? [Fish.Manager[2].ModelName] : [], Stage.anchor.Children.Select(fish => fish.Name));
        Assert.Equal(byAnotherLoad, StagePass is not null);
    }
}
