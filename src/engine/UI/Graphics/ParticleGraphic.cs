/*
 * Writes one quad per particle straight to the batch on each draw, in place of the cached mesh
 * that Graphic keeps, since particles change without the rectangle changing. The particle system
 * supplies each square's axes and colour, and Emit places its corners on the screen.
 */
namespace Tidelark.Engine;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> beside it, which needs no material, as sprites in the interface. Sizes and speeds
/// are in layout units. For glowing particles give the graphic <c>Material.Transparent("overlay", BlendMode.Additive)</c>.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private ParticleSystem _system = null!;

    /// <summary>
    /// Touches land on a graphic's whole rectangle, even where it is clear, so this keeps the
    /// particles from catching them.
    /// </summary>
    public ParticleGraphic() => RaycastTarget = false;

    public Sprite? Sprite { get; set; }

    protected override void OnCreate() => _system = Owner.Require<ParticleSystem>();

    private protected override void Emit(OverlayBatch batch, Matrix3x2 toScreen, Color tint, in UiWalk.Inherited state)
    {
        if (_system.Particles.IsEmpty || !Matrix3x2.Invert(toScreen, out var toLocal))
            return;
        var uv = Sprite?.Uv ?? default;
        batch.Use(Sprite?.Texture, Material, state.Clip);
        foreach (var stored in _system.Particles)
        {
            var particle = stored;
            // World-space positions are brought into local space because Corner applies toScreen
            // to everything. At a scale of 2, position 100 becomes 50 and is drawn at 100 again,
            // while a corner 5 units away lands 10 pixels away.
            if (_system.IsWorldSpace)
            {
                particle.Position = new Vector3(Vector2.Transform(stored.Position.AsVector2(), toLocal), 0);
                particle.Velocity = new Vector3(Vector2.TransformNormal(stored.Velocity.AsVector2(), toLocal), 0);
            }

            var (x, y, color) = _system.SquareOf(particle, Vector3.UnitX, Vector3.UnitY);
            var center = particle.Position;
            Color32 packed = color * Color * tint;
            batch.AddQuad(
                Corner(center - x + y, uv.Min), Corner(center + x + y, new Vector2(uv.Max.X, uv.Y)),
                Corner(center + x - y, uv.Max), Corner(center - x - y, new Vector2(uv.X, uv.Max.Y)));

            OverlayVertex Corner(Vector3 point, Vector2 texel) =>
                new(Vector2.Transform(point.AsVector2(), toScreen), texel, packed);
        }
    }
}
