namespace Tidelark.Game;

/// <summary>A fan of water from under the boat to the horizon, finest where the cameras look.</summary>
internal static class OceanMesh
{
    private const float HalfTurn = 0.5f;

    public static Mesh Build()
    {
        var water = new Sculptor("Ocean").At(new Vector3(0, 0, -3));

        // The ocean writes no depth, so its rows run from the horizon inward and near waves cover far ones.
        water.Surface(32, 36, (u, v) => Sculptor.Around(Bearing(u * 2 - 1)) * Radius(1 - v), (_, _) => Color.White);
        return water.Mesh;

        static float Bearing(float across) => (1 + across * (0.26f + across * across * 0.74f)) * HalfTurn / 2;
        static float Radius(float outward) => 1 + outward * 42 + MathF.Pow(outward, 5) * 60 + MathF.Pow(outward, 36) * 1700;
    }
}
