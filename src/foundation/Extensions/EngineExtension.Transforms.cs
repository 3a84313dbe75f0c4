/*
 * Adds helpers for searching a transform hierarchy and for changing part of a placement in one
 * expression. The position setters read the current vector, build a changed copy and hand it to
 * PlaceAt or PlaceLocallyAt, which write it back. The UiRect setters do that write themselves.
 * Chained calls therefore build on one another's result.
 */
namespace Tidelark.Foundation;

// The setters replace the named coordinates, keep the others and return the transform, so that calls chain.
public static partial class EngineExtension
{
    /// <summary>The first descendant of that name, searching each child's whole subtree before the next child.</summary>
    public static Transform? FindRecurrent(this Transform transform, string childName)
    {
        foreach (var child in transform.Children)
        {
            // Tests the child before its subtree: with children A (holding an X) and X, a search
            // for X returns the one inside A. The starting transform itself is not tested.
            if ((child.Owner.Name == childName ? child : child.FindRecurrent(childName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The index among the direct children, or -1.</summary>
    public static int GetChildIndex(this Transform transform, Transform child) =>
        child.Parent == transform ? child.SiblingIndex : -1;

    public static Transform SetParentLocalReset(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent);
        // Reset after parenting, because local values are relative to the parent; this overwrites
        // whatever placement SetParent left.
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }

    /// <summary>
    /// Works in world coordinates: from (1, 2, 3), an x of 9 gives (9, 2, 3).
    /// </summary>
    public static Transform SetPositionX(this Transform t, float x) => t.PlaceAt(t.Position with { X = x });

    public static Transform SetPositionY(this Transform t, float y) => t.PlaceAt(t.Position with { Y = y });

    public static Transform SetPositionZ(this Transform t, float z) => t.PlaceAt(t.Position with { Z = z });

    public static Transform SetPositionXy(this Transform t, float x, float y) => t.PlaceAt(t.Position with { X = x, Y = y });

    /// <summary>
    /// Local coordinates are relative to the parent, so the same number can give a different world
    /// place than SetPositionX.
    /// </summary>
    public static Transform SetLocalPositionX(this Transform t, float x) => t.PlaceLocallyAt(t.LocalPosition with { X = x });

    public static Transform SetLocalPositionY(this Transform t, float y) => t.PlaceLocallyAt(t.LocalPosition with { Y = y });

    public static Transform SetLocalPositionZ(this Transform t, float z) => t.PlaceLocallyAt(t.LocalPosition with { Z = z });

    public static Transform SetLocalPositionXy(this Transform t, float x, float y) =>
        t.PlaceLocallyAt(t.LocalPosition with { X = x, Y = y });

    public static UiRect SetAnchoredPositionX(this UiRect rect, float x)
    {
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        return rect;
    }

    public static UiRect SetAnchoredPositionY(this UiRect rect, float y)
    {
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        return rect;
    }

    public static UiRect SetSizeDeltaX(this UiRect rect, float x)
    {
        rect.SizeDelta = rect.SizeDelta with { X = x };
        return rect;
    }

    public static UiRect SetSizeDeltaY(this UiRect rect, float y)
    {
        rect.SizeDelta = rect.SizeDelta with { Y = y };
        return rect;
    }

    /// <summary>
    /// An assignment yields the vector, so this helper returns the transform and lets the setters
    /// stay single expressions.
    /// </summary>
    private static Transform PlaceAt(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        return transform;
    }

    private static Transform PlaceLocallyAt(this Transform transform, Vector3 position)
    {
        transform.LocalPosition = position;
        return transform;
    }
}
