namespace Tidelark.Game;

/// <summary>
/// One curved sheet of a fish: a surface over (u, v) in recipe space, whose outside is u's direction crossed with v's.
/// </summary>
public sealed record FishPart(FishPartKind Kind, RecipeLine Line, SkinTile Tile, Func<float, float, Vector3> Surface)
{
    public required int Columns { get; init; }

    public required int Rows { get; init; }

    /// <summary>The rectangle of (u, v) that this part covers.</summary>
    public Vector2 From { get; init; } = Vector2.Zero;

    public Vector2 To { get; init; } = Vector2.One;

    /// <summary>Exact normals, for parts that meet another without a crease. Others take theirs from the grid.</summary>
    public Func<float, float, Vector3>? Normal { get; init; }

    public bool InsideOut { get; init; }

    public bool OnLeft { get; init; } = true;

    public bool OnRight { get; init; } = true;

    public bool OnJaw { get; init; }

    /// <summary>The pale side: under a wing, or the blind side of a flatfish.</summary>
    public bool IsUnderside { get; init; }

    /// <summary>How far the outer edge (v = 1) waves in the water.</summary>
    public float Flutter { get; init; }
}
