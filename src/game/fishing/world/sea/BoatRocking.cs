namespace Tidelark.Game;

/// <summary>Pitches and rolls its object gently, as a boat lying in a swell.</summary>
internal sealed class BoatRocking : Component
{
    protected override void OnAnimate() =>
        Transform.LocalRotation =
            Euler.ToRotation((float)Math.Sin(Clock.Time * 1.05) * 0.55f, 0, (float)Math.Sin(Clock.Time * 0.71) * 1.3f);
}
