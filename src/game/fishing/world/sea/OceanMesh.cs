namespace Tidelark.Game;

/// <summary>A fan of water from under the boat to the horizon, finest where the cameras look.</summary>
internal static class OceanMesh
{
    private const float Horizon = 1800;

    public static Mesh Build()
    {
        var water = new Sculptor("Ocean").At(new Vector3(0, 0, -3));

        // The ocean writes no depth, so its rows run from the horizon inward and near waves cover far ones.
        water.Surface(18, 20, (u, v) => Sculptor.Around(Bearing(u * 2 - 1)) * Radius(1 - v), (_, _) => Color.White);
        return water.Mesh;

        static float Bearing(float across) => (1 + across * (0.26f + across * across * 0.74f)) / 4;

        // Rows lie about evenly apart in the picture: slivers near the horizon would cost far more than they show.
        static float Radius(float outward) => outward == 1 ? Horizon : 1 + MathF.Sqrt(outward) * 14 / (1.03f - outward * 0.97f);
    }
}
