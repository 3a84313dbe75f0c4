namespace Tidelark.Game;

/// <summary>Puts a template for every recipe in content/Fish, and the preview stage, into the asset catalogue.</summary>
public static class FishCatalog
{
    public static IEnumerable<string> ModelNames =>
        Directory.EnumerateFiles(ContentFiles.PathOf(FishRecipe.Folder), "*" + FishRecipe.Suffix)
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);

    public static void Register()
    {
        foreach (var name in ModelNames)
        {
            var modelAddress = ModelAddress(name);
            Assets.Register(modelAddress, () => new FishModel(FishRecipe.Load(name)));
            var template = new Template(name, root => Build(root, Assets.Load<FishModel>(modelAddress)));
            Assets.Register(nameof(SpawnCategory.Fish), template);
        }

        Assets.Register(nameof(SpawnCategory.FishingObject), FishStageTemplate.Create());
    }

    /// <summary>
    /// Keeps a species' mesh and skin alive, on the renderer too, until <see cref="Assets.Release"/> is given the model; a
    /// fish spawned in the meantime does not build them again.
    /// </summary>
    public static FishModel Hold(string modelName) => Assets.Load<FishModel>(ModelAddress(modelName));

    /// <summary>
    /// As <see cref="Hold"/>, but builds the mesh and reads the skin on another thread where no one holds them yet: that
    /// costs a frame 5 to 20 ms.
    /// </summary>
    public static Task<FishModel> HoldAsync(string modelName) => Assets.LoadBesideAsync<FishModel>(ModelAddress(modelName));

    /// <summary>
    /// Builds a fish and draws its three looks unseen, so that the first bite does not wait for code and shaders.
    /// </summary>
    public static void WarmUp()
    {
        var model = new FishModel(FishRecipe.Load(ModelNames.First()));
        ShaderWarmUp.Add(model.Material);
        ShaderWarmUp.Add(model.Material.Clone().SetKeyword(FishModel.SpecialKeyword));
        ShaderWarmUp.Add(model.Material.Clone().SetKeyword(FishModel.DimKeyword));
    }

    private static string ModelAddress(string modelName) => $"{FishRecipe.Folder}/{modelName}.model";

    private static void Build(SceneObject root, FishModel model)
    {
        var rig = root.Add(new FishRig(model, root));
        rig.DestroyToken.Register(() => Assets.Release(model));
        root.AddChild("Skin").Add(new MeshRenderer(model.Mesh, model.Material)
        {
            CoarseMesh = model.CoarseMesh,
            CoarseBelowPixels = FishModel.CoarseBelowPixels,
        }).BindBones(rig.SkinBones);
        root.Add(FishAnimations.Create(rig));
        root.Add(new FishController());
    }
}
