/*
 * Builds the scene template of the sea map from a boat template and an islands template, and sets
 * the starting light. Islands describes each land mass as a chain of builder calls, and Island
 * turns the finished builder into a child object with three meshes. Ambient and fog colours are
 * not set here, because SkyCycle writes them as it fades the sky.
 */
namespace Tidelark.Game;

/// <summary>The fishing ground: the boat, the islands ahead of it and the sky.</summary>
internal static class SeaMap
{
    public static SceneTemplate Map01 => new("Map01", new Template("Boat", Boat), new Template("Islands", Islands))
    {
        Lighting = lighting =>
        {
            // The sky writes no depth, so it cannot hide scenery, and with culling off its faces
            // show from the inside too.
            lighting.Sky = new Material("sky") { Queue = RenderQueue.Sky, Cull = CullMode.None, DepthWrite = false };
            lighting.LightDirection = Vector3.Normalize(new Vector3(-0.62f, 0.74f, -0.26f));
            lighting.LightColor = new Color(0.47f, 0.39f, 0.26f);
            // Density times distance is about 0.1 for an island 100 m away and 0.7 for the shores
            // at 640 m, so the haze tells mainly on the far ones.
            lighting.FogDensity = 0.0011f;
        },
    };

    private static void Boat(SceneObject boat)
    {
        boat.Transform.Place(SeaLayout.Boat);
        boat.Add<BoatRocking>();
        boat.Add(new MeshRenderer(BoatModel.Fittings(), WorldMaterials.Prop()));
        boat.Add(new MeshRenderer(BoatModel.Timber(), WorldMaterials.Timber()));
    }

    /// <summary>
    /// Each island stands at height 0, the water's level. The nearest lies at z 74, well past the
    /// cast distance of 21, which keeps the fished water clear.
    /// </summary>
    private static void Islands(SceneObject root)
    {
        Island(root, "Lighthouse Rock", new Vector3(24.5f, 0, 118), new IslandBuilder(4)
            .Land(8, 3, 19, 9, 2.6f)
            .Rock(-3, 0, 7.2f, 4.6f, grassy: true).Rock(4.5f, 1, 5, 3.2f, grassy: true)
            .Rock(-9.5f, -3, 2.6f, 2.4f).Rock(-13.5f, -5, 1.3f, 1.1f).Rock(0, -7, 2, 1.7f).Rock(24, -3, 2.4f, 2)
            .Lighthouse(-4.2f, 4.3f, -1)
            .Bushes(11, 2, -1, 5, 5).Palm(5.5f, 2.6f, 1, 6, 1.2f).Palm(13, 2.4f, 2, 7.5f, -1).Palm(17, 1.2f, 0, 6, 2));

        Island(root, "Palm Cay", new Vector3(-25, 0, 92), new IslandBuilder(9)
            .Land(-2, 0, 15, 8, 2)
            .Rock(11.5f, -4, 1.7f, 1.7f).Rock(14, -6, 0.9f, 0.8f).Rock(-12, 0, 3.6f, 4.2f, grassy: true).Rock(-16, -3, 1.8f, 1.8f)
            .Bushes(-1, 1.7f, -2.5f, 7.5f, 7)
            .Palm(7.6f, 0.8f, -1, 6.4f, 2.6f).Palm(5, 1.2f, 1, 8.6f, 0.9f).Palm(2.5f, 2, -1, 5.6f, -1.2f)
            .Palm(-3, 2.4f, 0, 8, -1.6f).Palm(-7, 1.5f, 0, 6, -2));

        Island(root, "Sea Stacks", new Vector3(-74, 0, 108), new IslandBuilder(2)
            .Rock(0, 0, 5.5f, 13, grassy: true).Rock(6, -4, 3.6f, 6.5f, grassy: true).Rock(-7, -2, 3, 4).Rock(12, -7, 1.5f, 1.4f)
            .Palm(0, 12.4f, 0, 4.5f, 1.3f));

        Island(root, "Castaway Bank", new Vector3(52, 0, 74), new IslandBuilder(6)
            .Land(0, 0, 9, 6, 0.9f).Rock(-8, -3, 1.5f, 1.4f).Bushes(1, 1.1f, -1, 2.5f, 3)
            .Palm(-1.5f, 1, 0, 6.5f, -2.2f).Palm(1.5f, 1, 0, 5, 1.6f));

        Island(root, "Far Shores", new Vector3(0, 0, 640), new IslandBuilder(1)
            .Mountain(-215, 0, 135, 44).Mountain(-120, 200, 85, 19).Mountain(215, 140, 150, 36).Mountain(470, -60, 150, 52)
            .Mountain(-560, 60, 170, 34));
    }

    private static void Island(SceneObject root, string name, Vector3 position, IslandBuilder builder)
    {
        var island = root.AddChild(name);
        island.Transform.Place(position);
        island.Add(new MeshRenderer(builder.Solid.Mesh, new Material("scenery")));
        // Leaves are drawn from both sides, so they do not vanish when seen from behind.
        island.Add(new MeshRenderer(builder.Leaves.Mesh, new Material("scenery") { Cull = CullMode.None }));
        island.Add(new MeshRenderer(builder.Shallows.Mesh, WorldMaterials.OnWater("shallows")));
    }
}
