namespace Tidelark.Engine;

/// <summary>Lays a slanted band of light over the shape of the graphic beside it.</summary>
public sealed class ShineEffect : UiComponent
{
    private readonly Material _material = Material.Transparent("overlay_shine", BlendMode.Additive);

    /// <summary>Where the band is: out of sight below at -1, across the middle at 0, out of sight above at 1.</summary>
    public float OffsetY { get; set; } = -1;

    /// <summary>The band's breadth as a share of the graphic.</summary>
    public float Width { get; set; } = 0.3f;

    public float Brightness { get; set; } = 0.55f;

    internal Material? MaterialNow()
    {
        if (MathF.Abs(OffsetY) >= 1)
            return null;
        var bounds = UiRect.ScreenBounds();
        return _material
            .Set("_Bounds", new Vector4(bounds.Center, bounds.Width, bounds.Height))
            .Set("_Band", new Vector3(OffsetY, Width, Brightness));
    }

    protected override void OnEnable() => Owner.Require<Graphic>().Shine = this;

    protected override void OnDisable() => Owner.Require<Graphic>().Shine = null;
}
