/*
 * Checks the placement arithmetic of transforms and UI rectangles against positions worked out by
 * hand. Node makes a bare object, optionally under a parent, and the tests change an ancestor and
 * then read world values from a descendant. Comparisons go through Near because rotations leave
 * rounding errors.
 */
namespace Tidelark.Engine.Tests;

public sealed class TransformTests : HostedTest
{
    [Fact]
    public void ADescendantFollowsEveryChangeAboveIt()
    {
        var root = Node();
        var leaf = Node(Node(root)).Place(Vector3.UnitZ);
        Near.Equal(Vector3.UnitZ, leaf.Position);
        root.Position = new Vector3(0, 5, 0);
        Near.Equal(new Vector3(0, 5, 1), leaf.Position);
        // A quarter turn about Y carries the leaf's offset from +Z to +X, giving (1, 5, 0).
        // Tripling the root's scale then stretches that offset to 3 and leaves the root's own
        // height of 5 alone.
        root.Rotate(new Vector3(0, 90, 0));
        Near.Equal(new Vector3(1, 5, 0), leaf.Position);
        root.LocalScale = new Vector3(3);
        Near.Equal(new Vector3(3, 5, 0), leaf.Position);
    }

    [Fact]
    public void MovingAlongOwnAxesIgnoresScale()
    {
        var parent = Node().Place(default, new Vector3(0, 90, 0));
        var child = Node(parent);
        (parent.LocalScale, child.LocalScale) = (new Vector3(4), new Vector3(0.1f));
        // The parent's turn points the child's Z along world X. The step stays 2, where the
        // parent's scale would make it 8 and both scales together 0.8.
        child.Translate(new Vector3(0, 0, 2));

        Near.Equal(new Vector3(2, 0, 0), child.Position);
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPlacementAndRefusesALoop()
    {
        var parent = Node().Place(new Vector3(1, 2, 3), new Vector3(20, 70, 10));
        parent.LocalScale = new Vector3(2);
        var child = Node().Place(new Vector3(5, 0, 0), new Vector3(0, 0, 45));

        child.SetParent(parent);
        Near.Equal(new Vector3(5, 0, 0), child.Position);
        // A point one unit along the child's X lands at cos 45° and sin 45°, both √0.5, so the
        // child's world scale is still 1 under a parent scaled by 2.
        Near.Equal(new Vector3(5 + MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0), child.TransformPoint(Vector3.UnitX));
        Near.Equal(Euler.ToRotation(0, 0, 45), child.Rotation);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        var local = child.LocalPosition;
        // Without keepWorldPlacement the local numbers stay, and with no parent they become the
        // world position.
        child.SetParent(null, keepWorldPlacement: false);
        Near.Equal(local, child.Position);
    }

    [Fact]
    public void LookingAtAPointKeepsTheHorizonLevel()
    {
        var eye = Node(Node().Place(default, new Vector3(10, 20, 30)));
        // The target is 5 away, so the direction is (-3, 4, 0) / 5. The tilted parent must be
        // cancelled out for Right to stay horizontal.
        eye.LookAt(new Vector3(-3, 4, 0));

        Near.Equal(new Vector3(-0.6f, 0.8f, 0), eye.Forward);
        Near.Equal(Vector3.UnitZ, eye.Right);
    }

    [Fact]
    public void AnAnchoredRectangleFollowsItsAncestorsSizeWithYUpward()
    {
        var root = SceneObject.CreateUi("Root").Rect;
        var band = root.Owner.AddChild("Band").Rect;
        (band.AnchorMin, band.AnchorMax, band.SizeDelta) = (new Vector2(0, 1), Vector2.One, new Vector2(-20, 10));
        var corner = band.Owner.AddChild("Corner").Rect;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        // The root spans 100 by 100 around its centre. The band's right edge is at 50 - 20 / 2 =
        // 40 and its top at 50 + 10 / 2 = 55; resizing to 400 by 200 moves them to 190 and 105.
        Near.Equal(new Vector3(40, 55, 0), corner.Position);

        root.Size = new Vector2(400, 200);
        Assert.Equal(new Vector2(380, 10), band.Size);
        Near.Equal(new Vector3(190, 105, 0), corner.Position);
    }

    private static Transform Node(Transform? parent = null) => new SceneObject("Node", parent).Transform;
}
