namespace Tidelark.Engine;

/// <summary>Conversions between the screen and interface rectangles.</summary>
public static class UiGeometry
{
    /// <summary>A screen position in the rectangle's own space; the origin for a rectangle scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this UiRect rect, Vector2 screen) =>
        Matrix3x2.Invert(rect.LocalToScreen(), out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    /// <summary>A screen position as fractions of the rectangle from its bottom left, held inside it.</summary>
    public static Vector2 ScreenToNormalized(this UiRect rect, Vector2 screen)
    {
        var size = Vector2.Max(rect.Size, new Vector2(float.Epsilon));
        return Vector2.Clamp((rect.ScreenToLocal(screen) - rect.Rect.Min) / size, Vector2.Zero, Vector2.One);
    }

    /// <summary>Where on the screen the given fractions of the rectangle lie.</summary>
    public static Vector2 NormalizedToScreen(this UiRect rect, Vector2 normalized) =>
        Vector2.Transform(rect.Rect.Min + normalized * rect.Size, rect.LocalToScreen());

    public static Vector2 ScreenCenter(this UiRect rect) => rect.NormalizedToScreen(new Vector2(0.5f));

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public static Rect ScreenBounds(this UiRect rect)
    {
        var toScreen = rect.LocalToScreen();
        var size = rect.Size;
        var extent = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * size.X)
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * size.Y);
        return new Rect(rect.ScreenCenter() - extent / 2, extent);
    }

    public static bool ContainsScreenPoint(this UiRect rect, Vector2 screen) =>
        Matrix3x2.Invert(rect.LocalToScreen(), out var inverse) && rect.Rect.Contains(Vector2.Transform(screen, inverse));

    internal static Matrix3x2 LocalToScreen(this Transform transform)
    {
        var world = transform.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
