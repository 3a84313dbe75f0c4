/*
 * Sculpts the gear's meshes in code from lathed profiles, tubes, bars and balls; each mesh method
 * builds a new mesh when called. The joint constants, guide offsets and pivot centres are shared
 * with GearTemplates, which places bones and pieces by them, so mesh and skeleton move together
 * when one changes. Rod also writes into each vertex the joint that carries it.
 */
using System.Runtime.InteropServices;

namespace Tidelark.Game;

/// <summary>The meshes of the rod, the reel and the lure. A colour's alpha is its gloss.</summary>
internal static class GearModels
{
    /// <summary>The blank bends at evenly spaced joints along +z; the reel seat is at the origin.</summary>
    public const int JointCount = 13;
    /// <summary>
    /// Joint n lies at 0.34 + 0.17n along z: joint 2, the first guide's, at 0.68 and joint 12, the
    /// tip, at 2.38.
    /// </summary>
    public const float FirstJoint = 0.34f;
    public const float JointSpacing = 0.17f;

    /// <summary>The joints that carry a line guide, the last of them the tip.</summary>
    public static readonly int[] GuideJoints = [2, 5, 8, 10, 12];

    /// <summary>In the reel's own space, where +x points along the rod and +z to its left.</summary>
    public static readonly Vector3 SpoolCentre = new(0.06f, -0.115f, 0);
    public static readonly Vector3 CrankCentre = new(-0.025f, -0.115f, 0.04f);

    private static readonly Color Cork = Color.Hex(0xEDBE82, 0.05f);
    private static readonly Color Ink = Color.Hex(0x263854, 0.7f);
    private static readonly Color Lacquer = Color.Hex(0xF5432F, 0.9f);
    private static readonly Color Gold = Color.Hex(0xFFC531);
    private static readonly Color Steel = Color.Hex(0xDDE8F2);
    private static readonly Color Pearl = Color.Hex(0xFFF8EA, 0.5f);

    /// <summary>The centre of a guide's ring, from its joint.</summary>
    public static Vector3 GuideOffset(int guide) => new(0, -BlankRadius(GuideJoints[guide]) - GuideRadius(guide) * 1.35f, 0);

    public static Mesh Rod()
    {
        // The pitch lays the sculptor's y axis along z, so the second number of each profile pair
        // is a place along the rod.
        var rod = new Sculptor("Rod").At(Vector3.Zero, pitch: 90);
        rod.Lathe(10, Ink, (0, -1.01f), (0.033f, -1), (0.033f, -0.95f));
        rod.Lathe(10, Cork, (0.032f, -0.95f), (0.029f, -0.4f));
        rod.Lathe(10, Lacquer, (0.02f, -0.4f), (0.02f, -0.26f));
        rod.Lathe(10, Cork, (0.02f, -0.27f), (0.029f, -0.25f), (0.029f, -0.1f));
        rod.Lathe(10, Gold, (0.032f, -0.1f), (0.032f, -0.075f), (0.024f, -0.07f));
        rod.Lathe(10, Ink, (0.025f, -0.07f), (0.025f, 0.06f));
        rod.Lathe(10, Gold, (0.024f, 0.055f), (0.032f, 0.06f), (0.032f, 0.085f));
        rod.Tube(
            10, 4, t => new Vector3(0, 0.085f + t * 0.2f, 0), t => 0.03f + t * (0.016f - t * 0.021f), _ => Cork, Vector3.UnitX);
        rod.Lathe(10, Gold, (0.026f, 0.285f), (0.025f, 0.31f), (BlankRadius(0), FirstJoint));

        const int LastJoint = JointCount - 1;
        // One segment per gap between joints puts each ring of vertices right on a joint, and the
        // rounding below then gives it that joint.
        rod.Tube(
            8, LastJoint, t => new Vector3(0, FirstJoint + t * LastJoint * JointSpacing, 0), t => BlankRadius(t * LastJoint),
            t => t > 0.85f ? Pearl : Lacquer, Vector3.UnitX);
        for (var guide = 0; guide < GuideJoints.Length; guide++)
        {
            var joint = new Vector3(0, 0, FirstJoint + GuideJoints[guide] * JointSpacing);
            var binding = BlankRadius(GuideJoints[guide]) + 0.002f;
            rod.At(joint, pitch: 90).Lathe(8, Gold, (0, -0.036f), (binding, -0.035f), (binding, 0.025f), (0, 0.026f));
            rod.At(joint + GuideOffset(guide), pitch: 90).Ring(GuideRadius(guide), 0.0042f, Steel, 10, 4);
            rod.At(joint).Bar(Vector3.Zero, GuideOffset(guide) + Vector3.UnitY * GuideRadius(guide), 0.004f, Steel, 4);
        }

        // Each vertex follows just its nearest joint: z = 0.705 gives 2.15, so joint 2, while the
        // grip's negative values become 0. A guide's binding reaches 0.036 from its joint, well
        // within half a spacing, so it moves as one piece. The span gives access to the list's own
        // vertices, and the list must not grow during the loop.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(rod.Mesh.Vertices))
            vertex.Extra = new Vector4(MathF.Max(MathF.Round((vertex.Position.Z - FirstJoint) / JointSpacing), 0), 0, 0, 0);
        return rod.Mesh;
    }

    public static Mesh ReelBody()
    {
        var body = new Sculptor("ReelBody");
        body.Ball(new Vector3(0, -0.026f, 0), new Vector3(0.055f, 0.009f, 0.013f), Steel, 6);
        body.Bar(new Vector3(0, -0.025f, 0), new Vector3(-0.022f, -0.09f, 0), 0.011f, Ink);
        body.Ball(new Vector3(-0.025f, -0.115f, 0), new Vector3(0.06f, 0.05f, 0.036f), Ink, 12);
        // This cap sits on CrankCentre, the pivot of the separate crank mesh, so the two stay
        // joined as the crank turns.
        body.At(CrankCentre, pitch: 90).Lathe(10, Gold, (0.029f, -0.018f), (0.024f, -0.002f), (0, 0));
        return body.Mesh;
    }

    /// <summary>The spool and its bail, which spin about x.</summary>
    public static Mesh Spool()
    {
        // The roll lays the lathe's axis along x, about which the reel's animation turns the
        // spool.
        var spool = new Sculptor("Spool").At(Vector3.Zero, roll: -90);
        spool.Lathe(12, Steel, (0.02f, -0.045f), (0.047f, -0.028f), (0.047f, -0.015f));
        spool.Lathe(12, Gold, (0.047f, -0.015f), (0.05f, -0.012f), (0.05f, 0.006f));
        spool.Lathe(12, Pearl, (0.042f, 0.006f), (0.042f, 0.046f));
        spool.Lathe(12, Gold, (0.04f, 0.044f), (0.05f, 0.046f), (0.05f, 0.054f), (0, 0.066f));
        spool.Ring(0.064f, 0.004f, Steel, 8, 4, 0, 0.5f);
        spool.Bar(new Vector3(0.04f, -0.03f, 0), new Vector3(0.064f, 0.004f, 0), 0.008f, Ink, 4);
        spool.Bar(new Vector3(-0.04f, -0.03f, 0), new Vector3(-0.064f, 0.004f, 0), 0.008f, Ink, 4);
        return spool.Mesh;
    }

    /// <summary>The handle, which turns about z.</summary>
    public static Mesh Crank()
    {
        var crank = new Sculptor("Crank");
        crank.Bar(Vector3.Zero, new Vector3(0, 0, 0.026f), 0.008f, Steel);
        crank.Bar(new Vector3(0, -0.008f, 0.022f), new Vector3(0, 0.075f, 0.04f), 0.007f, Steel);
        crank.Ball(new Vector3(0, 0.075f, 0.066f), new Vector3(0.021f, 0.021f, 0.03f), Lacquer, 9);
        return crank.Mesh;
    }

    /// <summary>A red-headed plug that hangs from the origin down -y.</summary>
    public static Mesh Lure()
    {
        var lure = new Sculptor("Lure");
        lure.Surface(8, 8, Body, (_, v) => v > 0.6f ? Lacquer : v > 0.45f ? Pearl : Gold);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            lure.Ball(new Vector3(side * 0.005f, -0.02f, -0.011f), new Vector3(0.0058f), Pearl, 6);
            lure.Ball(new Vector3(side * 0.006f, -0.02f, -0.015f), new Vector3(0.003f), Ink, 5);
            lure.Tube(3, 5, t => Hook(side, t), _ => 0.0016f, _ => Steel, Vector3.UnitZ);
        }

        return lure.Mesh;

        // Lowering the body by its half-height puts its top at the origin, where the line is tied;
        // its width factor grows with v from 0.009 to 0.021.
        static Vector3 Body(float u, float v) =>
            Sculptor.OnSphere(u, v) * new Vector3(0.009f + v * 0.012f, 0.04f, 0.009f + v * 0.012f) - Vector3.UnitY * 0.04f;

        // The hook starts inside the body at y = -0.078, dips to -0.1 at about t = 0.6 and rises
        // again to -0.089 at its point.
        static Vector3 Hook(float side, float t) => new(side * t * t * 0.014f, -0.078f - MathF.Sin(t * 2.6f) * 0.022f, 0);
    }

    /// <summary>
    /// The blank tapers evenly: 0.0185 at joint 0, 0.01225 at joint 6 and 0.006 at the tip.
    /// </summary>
    private static float BlankRadius(float joint) => float.Lerp(0.0185f, 0.006f, joint / (JointCount - 1));

    /// <summary>
    /// Rings shrink towards the tip, from 0.029 to 0.0122 at guide 4; from guide 7 on the radius
    /// would be negative.
    /// </summary>
    private static float GuideRadius(int guide) => 0.029f - guide * 0.0042f;
}
