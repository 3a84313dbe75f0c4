namespace Tidelark.Engine;

/// <summary>Draws a sprite, or without one a rectangle of flat colour.</summary>
public class Image : Graphic
{
    private const float FringeWidth = 2.5f;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetMaterialDirty();
        }
    }

    /// <summary>Shown in place of the sprite while it is set.</summary>
    public Sprite? OverrideSprite { get; set => Reshape(ref field, value); }

    public ImageType Type { get; set => Reshape(ref field, value); } = ImageType.Sliced;

    public FillMethod FillMethod { get; set => Reshape(ref field, value); }

    public float FillAmount { get; set => Reshape(ref field, MathEx.Clamp01(value)); } = 1;

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Reshape(ref field, value); }

    /// <summary>Layout units to one pixel of the sprite, for its borders and its native size.</summary>
    public float SpriteScale { get; set => Reshape(ref field, value); } = 1;

    protected Sprite? ShownSprite => OverrideSprite ?? Sprite;

    public void SetNativeSize()
    {
        if (ShownSprite is not { } sprite)
            return;
        UiRect.AnchorMax = UiRect.AnchorMin;
        UiRect.SizeDelta = sprite.Size * SpriteScale;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var (sprite, area) = (ShownSprite, UiRect.Rect);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (PreserveAspect && sprite != null)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        var uv = sprite?.Uv ?? default;
        var amount = Type == ImageType.Filled ? FillAmount : 1;
        if (FillMethod == FillMethod.Radial && Type == ImageType.Filled)
        {
            AddSweep(mesh, sprite?.Texture, area, uv, amount);
            return;
        }

        var shown = new Rect(area.Min, area.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, amount) : new(amount, 1)));
        if (Type == ImageType.Simple || sprite == null || sprite.Border == Vector4.Zero)
            AddCut(mesh, sprite?.Texture, area, uv, shown);
        else
            AddSlices(mesh, sprite, area, uv, shown);
    }

    private void AddSlices(UiMesh mesh, Sprite sprite, Rect area, Rect uv, Rect shown)
    {
        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var border = sprite.Border;
        var room = MathF.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W));
        var edge = border * MathF.Min(SpriteScale, room);
        var texel = border / new Vector4(sprite.Texture.Size, sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<float> x = [area.X, area.X + edge.X, area.Max.X - edge.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + edge.Y, area.Max.Y - edge.W, area.Max.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + texel.X, uv.Max.X - texel.Z, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Max.Y, uv.Max.Y - texel.Y, uv.Y + texel.W, uv.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Rect.FromCorners(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                var sliceUv = Rect.FromCorners(new Vector2(u[column], v[row + 1]), new Vector2(u[column + 1], v[row]));
                AddCut(mesh, sprite.Texture, slice, sliceUv, shown);
            }
        }
    }

    private static void AddCut(UiMesh mesh, Texture? texture, Rect area, Rect uv, Rect shown)
    {
        var (min, max) = (Vector2.Max(area.Min, shown.Min), Vector2.Min(area.Max, shown.Max));
        if (max.X > min.X && max.Y > min.Y)
            mesh.AddQuad(texture, area, uv, min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y));
    }

    // One piece for each quarter: the centre, where the sweep enters, the corner once it is passed, and where the sweep ends.
    private static void AddSweep(UiMesh mesh, Texture? texture, Rect area, Rect uv, float amount)
    {
        for (var quarter = 0; quarter < amount * 4; quarter++)
        {
            var (from, to) = (quarter / 4f, MathF.Min(amount, (quarter + 1) / 4f));
            mesh.AddQuad(texture, area, uv, area.Center, OnEdge(from), OnEdge(MathF.Min(to, from + 0.125f)), OnEdge(to));
        }

        // The interface is drawn without multisampling, so the slanted cut is smoothed by a fringe.
        if (amount is > 0 and < 1)
        {
            var (sin, cos) = float.SinCosPi(2 * amount);
            var fringe = new Vector2(cos, -sin) * FringeWidth;
            mesh.AddQuad(texture, area, uv, area.Center, OnEdge(amount), OnEdge(amount) + fringe, area.Center + fringe);
            mesh.FadeLast();
        }

        Vector2 OnEdge(float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * turns);
            return area.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * area.Size / 2;
        }
    }
}
