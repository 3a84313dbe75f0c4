/*
 * Assembles the gear's scene objects from the meshes of GearModels and gives them the bone names
 * that RodController looks up. The rod is a chain of joints bending a skinned mesh, while the reel
 * and the lure hold separate pieces moved by clips written as functions of time. Reading a
 * property makes a new Template, whose callback fills the root it is given.
 */
namespace Tidelark.Game;

/// <summary>The rod, the reel and the lure of the gear "aa01s1", and the line that runs through them.</summary>
internal static class GearTemplates
{
    public static Template Line => new("Rope01", root => root.Add(new CatenaryRopeSystem
    {
        segments = 24,
        hangLength = 0.22f,
        flyTension = -22,
        castingTension = 90,
        lineRenderer = root.Add(new LineRenderer
        {
            SharedMaterial = Material.Transparent("line"),
            Width = 0.006f,
            MinViewWidth = 0.0034f,
            Color = Color.Hex(0xFFFBD6),
        }),
    }));

    public static Template Rod => new("aa01s1a", root =>
    {
        var grip = root.AddChild("rod_grip");
        grip.AddChild(GearBones.ReelSeat);
        var joints = new Transform[GearModels.JointCount];
        for (var i = 0; i < joints.Length; i++)
        {
            // Each joint hangs from the one before, so bending one carries all beyond it; the
            // local steps of 0.34 and then 0.17 put the joints where the mesh expects them.
            joints[i] = new SceneObject($"rod_joint{i:00}", i == 0 ? grip.Transform : joints[i - 1]).Transform
                .Place(Vector3.UnitZ * (i == 0 ? GearModels.FirstJoint : GearModels.JointSpacing));
        }

        foreach (var (guide, name) in GearBones.RodGuides.Index())
            joints[GearModels.GuideJoints[guide]].Owner.AddChild(name).Transform.Place(GearModels.GuideOffset(guide));
        // The line's bone shares the tip guide's place, since the last joint is also the last of
        // GuideJoints.
        joints[^1].Owner.AddChild(GearBones.Line).Transform.Place(GearModels.GuideOffset(GearBones.RodGuides.Length - 1));

        // The joints must be bound in this order, as the mesh's vertices name their joint by
        // index.
        grip.Add(new MeshRenderer(GearModels.Rod(), WorldMaterials.Prop().SetKeyword("SKINNED"))).BindBones(joints);
        root.Add(new RodMoves(grip.Transform, joints).CreateAnimator());
    });

    public static Template Reel => new("aa01s1b", root =>
    {
        root.Add(new MeshRenderer(GearModels.ReelBody(), WorldMaterials.Prop()));
        root.AddChild(GearBones.ReelGuide).Transform.Place(GearModels.SpoolCentre + new Vector3(0.03f, 0.04f, 0));
        var spool = Piece(root, "reel_spool", GearModels.Spool(), GearModels.SpoolCentre);
        var crank = Piece(root, "reel_crank", GearModels.Crank(), GearModels.CrankCentre);

        var animator = root.Add(new Animator(spool, crank));
        Turning(ReelTrigger.Idle, 0);
        Turning(ReelTrigger.Forward, -760);
        Turning(ReelTrigger.Reverse, 1100);

        // The enum's name serves as clip and trigger alike, matching what RodController sends.
        void Turning(ReelTrigger trigger, float degreesPerSecond) => animator
            .AddState(new AnimationClip(trigger.ToString(), t =>
            {
                // Half a second of Forward turns the crank from 50 to -330 degrees, while the
                // spool turns 1.7 times as far; Idle has no speed and so holds the starting
                // angles.
                crank.LocalRotation = Euler.ToRotation(0, 0, 50 + t * degreesPerSecond);
                spool.LocalRotation = Euler.ToRotation(t * degreesPerSecond * 1.7f, 0, 0);
            }))
            .AddTransition(trigger.ToString(), trigger.ToString());
    });

    public static Template Lure => new("aa01s1c", root =>
    {
        root.Add<LureController>();
        Sprays.LureTrail(root.AddChild(GearBones.LureTrail));

        // Whatever way the lure is fastened or aimed, its body dangles; it grows as it flies, or it would be a speck.
        var body = Piece(root, "lure_body", GearModels.Lure(), Vector3.Zero);
        root.Add(new Animator(body)).AddState(new AnimationClip("Dangle", t =>
        {
            // Setting the world rotation, not the local one, overrides the pose of whatever
            // carries the lure.
            body.Rotation = Euler.ToRotation(0, MathF.Sin(t * 0.9f) * 45, MathF.Sin(t * 2.4f) * 7);
            body.LocalScale = new Vector3(1 + 2.2f * MathEx.SmoothStep(3, 14, body.Position.Z));
        }));
    });

    private static Transform Piece(SceneObject parent, string name, Mesh mesh, Vector3 position) =>
        parent.AddChild(name).Add(new MeshRenderer(mesh, WorldMaterials.Prop())).Transform.Place(position);
}
