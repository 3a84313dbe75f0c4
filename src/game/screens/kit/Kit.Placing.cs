namespace Tidelark.Game;

// The engine's placing calls for components, so that a piece is built, placed and kept in one expression.
public static partial class Kit
{
    public static T Place<T>(this T piece, Anchor anchor, float width, float height, float x = 0, float y = 0)
        where T : Component => piece.After(piece.Owner.Rect.Place(anchor, width, height, x, y));

    public static T CenterAt<T>(this T piece, Anchor anchor, float width, float height, float x, float y)
        where T : Component => piece.After(piece.Owner.Rect.CenterAt(anchor, width, height, x, y));

    /// <summary>Keeps the size and puts the centre at the parent's anchor point, moved by (x, y).</summary>
    public static T At<T>(this T piece, Anchor anchor, float x = 0, float y = 0)
        where T : Component => piece.After(piece.Owner.Rect.At(anchor, x, y));

    public static UiRect At(this UiRect rect, Anchor anchor, float x = 0, float y = 0) =>
        rect.CenterAt(anchor, rect.SizeDelta.X, rect.SizeDelta.Y, x, y);

    public static T Stretch<T>(this T piece, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component => piece.After(piece.Owner.Rect.Stretch(left, top, right, bottom));

    public static T Band<T>(this T piece, Anchor anchor, float height, float y = 0, float sideInset = 0)
        where T : Component => piece.After(piece.Owner.Rect.Band(anchor, height, y, sideInset));

    /// <summary>Centres the piece in its parent at a fixed size.</summary>
    public static T Sized<T>(this T piece, float width, float height)
        where T : Component => piece.After(piece.Owner.Rect.Sized(width, height));

    public static UiRect Sized(this UiRect rect, float width, float height) => rect.CenterAt(Anchor.Center, width, height);

    public static T Hidden<T>(this T piece)
        where T : Component => piece.After(piece.Owner.Rect.Hidden());

    /// <summary>Turns the rectangle anticlockwise.</summary>
    public static UiRect Tilt(this UiRect rect, float degrees)
    {
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathEx.DegToRad);
        return rect;
    }

    private static T After<T>(this T piece, UiRect _) => piece;
}
