/*
 * Samples a part's surface into grid points with position, normal and uv, and finds their bounds.
 * The constructor goes over the grid twice, as a normal worked out from neighbours needs all the
 * positions first; a part that brings its own normal function is asked instead.
 */
namespace Tidelark.Game;

/// <summary>A part sampled at the corners of its grid, column by column.</summary>
internal sealed class PartGrid
{
    public PartGrid(FishPart part)
    {
        Part = part;
        Points = new (Vector3, Vector3, Vector2)[(part.Columns + 1) * (part.Rows + 1)];
        var cell = (part.To - part.From) / new Vector2(part.Columns, part.Rows);
        for (var i = 0; i < Points.Length; i++)
        {
            // Rows vary fastest: with 5 rows a column holds 6 points, so index 8 is column 1, row
            // 2.
            var (column, row) = Math.DivRem(i, part.Rows + 1);
            var uv = Vector2.Min(part.From + cell * new Vector2(column, row), part.To);
            var position = part.Surface(uv.X, uv.Y);
            Points[i] = (position, default, uv);
            (Min, Max) = (Vector3.Min(Min, position), Vector3.Max(Max, position));
        }

        for (var i = 0; i < Points.Length; i++)
            Points[i].Normal = part.Normal?.Invoke(Points[i].Uv.X, Points[i].Uv.Y) ?? NormalAt(i);
    }

    public FishPart Part { get; }

    public (Vector3 Position, Vector3 Normal, Vector2 Uv)[] Points { get; }

    public Vector3 Min { get; } = new(float.MaxValue);

    public Vector3 Max { get; } = new(float.MinValue);

    private Vector3 NormalAt(int index)
    {
        var (column, row) = Math.DivRem(index, Part.Rows + 1);
        var normal = Vector3.Cross(At(column + 1, row) - At(column - 1, row), At(column, row + 1) - At(column, row - 1));
        // Where neighbours coincide the cross product vanishes and normalizing it would give NaN,
        // so the normal points up.
        return normal.LengthSquared() < 1e-16f ? Vector3.UnitY : Vector3.Normalize(Part.InsideOut ? -normal : normal);
    }

    private Vector3 At(int column, int row) =>
        Points[Math.Clamp(column, 0, Part.Columns) * (Part.Rows + 1) + Math.Clamp(row, 0, Part.Rows)].Position;
}
