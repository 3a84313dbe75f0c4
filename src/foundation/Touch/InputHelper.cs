namespace Tidelark.Foundation;

/// <summary>Reads the current frame's touches without allocating.</summary>
public static class InputHelper
{
    /// <summary>Fills the array with as many touches as fit and returns how many that were.</summary>
    public static int GetTouches(InputTouch[] touches)
    {
        var count = Math.Min(touches.Length, Input.Touches.Length);
        for (var i = 0; i < count; i++)
        {
            var touch = Input.Touches[i];
            touches[i] = new InputTouch { pointerId = touch.Id, phase = touch.Phase, position = touch.Position };
        }
        return count;
    }

    public static bool GetDown() => GetPress() && Input.Touches[0].Phase == TouchPhase.Began;

    public static bool GetUp() => GetPress() && Input.Touches[0].Phase == TouchPhase.Ended;

    public static bool GetPress() => Input.Touches.Length > 0;

    public static Vector2 GetPosition() => GetPress() ? Input.Touches[0].Position : Vector2.Zero;

    /// <summary>Writes every touch's position into an array that can hold them all, and returns their number.</summary>
    public static int GetPositions(Vector2[] positions)
    {
        for (var i = 0; i < Input.Touches.Length; i++)
            positions[i] = Input.Touches[i].Position;
        return Input.Touches.Length;
    }
}
