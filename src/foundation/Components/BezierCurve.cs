namespace Tidelark.Foundation;

/// <summary>A cubic Bezier curve from <see cref="A"/> to <see cref="D"/>, bent by the two points between.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class BezierCurve : Component
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Transform? controlPointStart;
    public Transform? controlPointEnd;

    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public Vector3 D;

    /// <summary>The point at <paramref name="t"/>, from 0 to 1.</summary>
    public Vector3 GetPath(float t) => DeCasteljausAlgorithm(t);

    private Vector3 DeCasteljausAlgorithm(float t)
    {
        var (ab, bc, cd) = (Vector3.Lerp(A, B, t), Vector3.Lerp(B, C, t), Vector3.Lerp(C, D, t));
        return Vector3.Lerp(Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t), t);
    }
}
