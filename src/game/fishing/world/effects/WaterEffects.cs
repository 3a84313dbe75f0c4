namespace Tidelark.Game;

/// <summary>The pooled effects on the water.</summary>
internal static class WaterEffects
{
    /// <summary>The lure's plop, and the rings that go on spreading from it.</summary>
    public static Template Ready => new(nameof(ParticleType.WaterReady), root =>
    {
        Sprays.Splash(root, size: 0.65f);
        Sprays.Rings(root, size: 3.8f, perSecond: 1.7f);
    });

    /// <summary>The wake of a swimming fish.</summary>
    public static Template MoveSplash => new(nameof(ParticleType.WaterMoveSplash), root =>
    {
        Sprays.Shadow(root);
        Sprays.Wake(root);
        Sprays.Rings(root, size: 4, perSecond: 2.2f);
    });

    /// <summary>A fish leaving the water or falling back in.</summary>
    public static Template Jumping => new(nameof(ParticleType.WaterJumping), root =>
    {
        Sprays.Splash(root, size: 1);
        Sprays.Rings(root, size: 7, perSecond: 3.5f, seconds: 0.65f);
    });
}
