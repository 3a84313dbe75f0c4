namespace Tidelark.Game;

/// <summary>The skeleton of one fish, which takes up poses.</summary>
public sealed class FishRig : Component
{
    private const float TurnRate = 4.5f;

    private readonly FishModel _model;
    private readonly Transform _body;
    private readonly Transform[] _spine = new Transform[FishModel.SpineBones];
    private readonly Transform _jaw;
    private readonly Vector3 _neck;
    private readonly Vector3 _middle;
    private readonly float _boneLength;
    private readonly float _gape;
    private readonly float _sway;
    private readonly float _coil;
    private readonly float _swimmingRoll;
    private readonly float _bankRoll;
    private Vector3? _lastPosition;

    public FishRig(FishModel model, SceneObject root)
    {
        _model = model;
        _body = root.AddChild("Fish_root").AddChild("Bone001").AddChild("Body").Transform;
        for (var i = 0; i < _spine.Length; i++)
            _spine[i] = _body.Owner.AddChild($"Spine{i:00}").Transform.Place(model.SpinePosition(i));
        _neck = model.SpinePosition(0);
        _middle = (_neck + model.SpinePosition(_spine.Length - 1)) / 2;
        _boneLength = Vector3.Distance(_neck, model.SpinePosition(1));

        var head = _spine[0].Owner;
        Vector3 corner = new(model.Body.MouthCorner, 0), front = new(model.Body.MouthFront, 0);
        _jaw = head.AddChild("Jaw").Transform.Place(model.ToModel(corner) - _neck);
        head.AddChild("Fish_mouth").Transform.Place(model.ToModel(Vector3.Lerp(front, corner, 0.15f)) - _neck);

        var show = model.Recipe["show"];
        _gape = model.Recipe["mouth"].Number("gape", 3);
        (_sway, _coil) = (show.Number("sway", 1), show.Number("coil"));
        _swimmingRoll = model.Recipe["coat"].Has("blind") ? 78 : 0;
        _bankRoll = model.Body.HasWings ? 62 : show.Number("roll");
        PortraitAttitude = new Vector3(show.Number("pitch"), show.Number("yaw"), show.Number("roll"));
    }

    /// <summary>The bones in the order in which the mesh numbers them.</summary>
    public Transform[] SkinBones => [.. _spine, _jaw];

    public Transform[] PosedBones => [.. SkinBones, _body];

    /// <summary>The turn that shows the species' best side on the preview stage.</summary>
    public Vector3 PortraitAttitude { get; }

    /// <summary>The yaw that points the fish the way it has lately been moving, in degrees from its own forward.</summary>
    public float Heading { get; private set; }

    /// <summary>How far the fish has still to turn, in degrees.</summary>
    public float Turning { get; private set; }

    public void Apply(in FishPose pose)
    {
        _body.LocalPosition = Vector3.UnitY * pose.Lift;
        var roll = _swimmingRoll * (1 - pose.Display) + _bankRoll * pose.Bank;
        _body.LocalRotation = Euler.ToRotation(pose.Attitude + Vector3.UnitZ * roll);
        _jaw.LocalRotation = Euler.ToRotation(_gape + pose.Gasp * (_model.Body.HasWings ? 3 : 15), 0, 0);

        var (position, sum) = (_neck, Vector3.Zero);
        for (var i = 0; i < _spine.Length; i++)
        {
            _spine[i].LocalPosition = position;
            _spine[i].LocalRotation = Bend(pose, i);
            sum += position;
            position -= Vector3.Transform(Vector3.UnitZ * _boneLength, Bend(pose, i + 0.5f));
        }

        // The head recoils against the tail, so that the centre of the fish stays where it is.
        var recoil = _middle - sum / _spine.Length;
        foreach (var bone in _spine)
            bone.LocalPosition += recoil;
    }

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        var travel = Vector3.Transform(position - (_lastPosition ?? position), Quaternion.Inverse(Transform.Rotation));
        _lastPosition = position;
        var isTravelling = new Vector2(travel.X, travel.Z).Length() > 0.1f * Clock.DeltaTime;
        Turning = isTravelling ? 0.8f * MathF.Atan2(travel.X, MathF.Abs(travel.Z)) * MathEx.RadToDeg - Heading : 0;
        Heading += Turning * (1 - MathF.Exp(-TurnRate * Clock.DeltaTime));
    }

    /// <summary>
    /// The direction of the spine at a bone: a wave that grows as it runs to the tail. Eels carry more of it at once.
    /// </summary>
    private Quaternion Bend(in FishPose pose, float bone)
    {
        var along = bone / (_spine.Length - 1);
        var wave = MathF.Tau * (pose.Beats - along * (0.55f + 0.6f * _coil));
        var growth = float.Lerp(0.16f + 0.84f * along * along, 0.3f + 0.5f * along, _coil);
        var angle = pose.Swing * _sway * growth * MathF.Sin(wave) + pose.Curl * (along - 0.35f);
        if (_model.Body.HasWings)
            return Euler.ToRotation(0.45f * angle, 0.4f * along * angle, 0);

        // Seen from the side a level wave hardly shows, so long fish also snake up and down when on show.
        var snake = 30 * _coil * pose.Display * (0.35f + along) * MathF.Cos(MathF.Tau * (0.5f * pose.Beats - 1.15f * along));
        return Euler.ToRotation(snake, angle * (1 - 0.6f * _coil * pose.Display), 0);
    }
}
