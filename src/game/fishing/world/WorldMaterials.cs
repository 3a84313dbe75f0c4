namespace Tidelark.Game;

/// <summary>The materials of the sea and of what floats on it.</summary>
internal static class WorldMaterials
{
    /// <summary>For what is seen both above the water and through it.</summary>
    public const int InWaterQueue = OceanQueue + 100;

    /// <summary>After the sky and the opaque world, which hides the water; before whatever shows through it.</summary>
    private const int OceanQueue = RenderQueue.Sky + 100;

    private const string Ripples = "World/Ripples";
    private const string Planks = "World/Planks";

    public static void RegisterTextures()
    {
        Assets.Register(Ripples, () => Tile(Ripples));
        Assets.Register(Planks, () => Tile(Planks));
    }

    public static Material Ocean() =>
        new Material("ocean") { Queue = OceanQueue, DepthWrite = false }.Set("uRipples", Assets.Load<Texture>(Ripples));

    /// <summary>For foam and colour that lie on the water.</summary>
    public static Material OnWater(string shader)
    {
        var material = Material.Transparent(shader).Set("uRipples", Assets.Load<Texture>(Ripples));
        material.Queue = OceanQueue + 10;
        return material;
    }

    public static Material Prop() => new("prop");

    public static Material Timber() => Prop().SetKeyword("GRAIN").Set("uGrain", Assets.Load<Texture>(Planks));

    private static Texture Tile(string name)
    {
        var tile = ContentFiles.ReadTexture(name + ".png");
        (tile.Repeats, tile.BlendsMipmaps) = (true, false);
        return tile;
    }
}
