namespace Tidelark.Game;

/// <summary>Mirrors a picture that points right, so that it heads the way its parent is moving.</summary>
public sealed class FacesItsTravel : Component
{
    private const float TurnsPerSecond = 14;

    private float _lastX;
    private float _heading = 1;

    protected override void OnLateUpdate()
    {
        var x = Transform.Parent!.LocalPosition.X;
        if (x != _lastX)
            _heading = MathF.Sign(x - _lastX);
        _lastX = x;

        var step = TurnsPerSecond * Clock.DeltaTime;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = scale.X + Math.Clamp(_heading - scale.X, -step, step) };
    }
}
