namespace Tidelark.Game;

/// <summary>The pieces of a fight bar that its controller moves. Marker and window are anchored at the bar's start.</summary>
public sealed record ActionBarGraphics
{
    public required UiRect Bar { get; init; }
    public required UiRect Marker { get; init; }
    public required UiRect Window { get; init; }
    public required Slider Strength { get; init; }
    public required Text SpeedLabel { get; init; }
    public required Animator MarkerAnimator { get; init; }
    public required SceneObject HitEffect { get; init; }
    public required SceneObject NormalReel { get; init; }
    public required SceneObject FeverReel { get; init; }
    public required ParticleSystem NormalSparks { get; init; }
    public required ParticleSystem FeverSparks { get; init; }
    public required SceneObject BossIcon { get; init; }
}
