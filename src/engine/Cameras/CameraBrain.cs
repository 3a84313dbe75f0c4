namespace Tidelark.Engine;

/// <summary>Moves a real camera to the live virtual camera, blending from wherever the view was when that changed.</summary>
public sealed class CameraBrain(Camera output) : Component
{
    private Shot _from;
    private Shot _shown;
    private CameraNoise? _fromNoise;
    private float _blendTime;

    public Camera OutputCamera => output;
    public VirtualCamera? LiveCamera { get; private set; }

    /// <summary>
    /// The shape that the shots were framed for. A narrower view widens its lens to keep the same width in sight.
    /// </summary>
    public float FramedAspect { get; init; } = 9f / 16f;

    /// <summary>Whether the live camera's name is written over the picture.</summary>
    public bool ShowDebugText { get; set; }

    protected override void OnUpdate()
    {
        if (ShowDebugText && LiveCamera is not null)
            ImmediateGui.Label(new Rect(8, 8, 320, ImmediateGui.LineHeight), LiveCamera.Owner.Name, Color.White);
    }

    protected override void OnPreRender()
    {
        if (FrameLoop.Current.VirtualCameras is not [.., var live])
            return;
        if (live != LiveCamera)
        {
            (_from, _fromNoise) = (_shown, LiveCamera?.Noise);
            (_blendTime, LiveCamera) = (LiveCamera is null ? float.PositiveInfinity : 0, live);
        }

        live.Track(Clock.DeltaTime);
        _blendTime += Clock.DeltaTime;
        var shot = new Shot(live.Transform.Position, live.Transform.Rotation, MathF.Tan(live.FieldOfView * MathEx.DegToRad / 2));
        var tremble = live.Noise.Advance(Clock.DeltaTime);
        _shown = shot;
        if (_blendTime < live.BlendDuration)
        {
            // The shot being left goes on trembling, or a shake given as it is left would never show.
            var weight = live.BlendEase.At(_blendTime / live.BlendDuration);
            _shown = _from.Toward(shot, weight);
            tremble = Quaternion.Slerp(_fromNoise?.Advance(Clock.DeltaTime) ?? Quaternion.Identity, tremble, weight);
        }

        output.Transform.Position = _shown.Position;
        output.Transform.Rotation = _shown.Rotation * tremble;
        output.FieldOfView = 2 * MathEx.RadToDeg * MathF.Atan(_shown.Spread * Math.Max(1, FramedAspect / output.Aspect));
    }

    /// <summary>A place, a direction and the tangent of half the angle of view.</summary>
    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float Spread)
    {
        public Shot Toward(Shot other, float t) => new(
            Vector3.Lerp(Position, other.Position, t),
            Quaternion.Slerp(Rotation, other.Rotation, t),
            float.Lerp(Spread, other.Spread, t));
    }
}
