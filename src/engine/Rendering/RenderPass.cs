namespace Tidelark.Engine;

/// <summary>What one camera draws, in order.</summary>
public sealed class RenderPass
{
    private static readonly Comparison<DrawItem> DrawingOrder = (a, b) =>
        a.Material.Queue != b.Material.Queue ? a.Material.Queue.CompareTo(b.Material.Queue)
        : a.Distance == b.Distance ? a.Arrival.CompareTo(b.Arrival)
        : a.Material.Queue >= RenderQueue.Transparent ? b.Distance.CompareTo(a.Distance)
        : a.Distance.CompareTo(b.Distance);

    public Camera Camera { get; private set; } = null!;
    public RenderSettings Lighting { get; private set; } = null!;
    public Vector3 CameraPosition { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public List<DrawItem> Items { get; } = [];

    /// <summary>Whether the camera's sky and scene cover its whole view, so that only depth need be cleared before it.</summary>
    public bool IsViewCovered { get; private set; }

    /// <summary>Adds a draw call, which is sorted by the distance of <paramref name="center"/> from the camera.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 model, Vector3 center, Matrix4x4[]? bones = null)
    {
        var distance = Vector3.Distance(center, CameraPosition);
        if (mesh.Indices.Count > 0)
            Items.Add(new DrawItem(mesh, material, model, bones, distance) { Arrival = Items.Count });
    }

    /// <summary>Whether any of a sphere lies within the four sides of the view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var point = Vector3.Transform(center, View);
        return Within(point.X, Projection.M11) && Within(point.Y, Projection.M22);

        bool Within(float offset, float zoom) => MathF.Abs(offset) * zoom - point.Z <= radius * MathF.Sqrt(zoom * zoom + 1);
    }

    /// <summary>How many pixels high a sphere looks to the camera; infinitely many when the camera is inside it.</summary>
    public float PixelsAcross(Vector3 center, float radius)
    {
        var distance = Vector3.Distance(center, CameraPosition);
        return distance <= radius ? float.PositiveInfinity : radius * Projection.M22 * Camera.PixelSize.Y / distance;
    }

    internal void Gather(Camera camera, LiveList<Renderer> renderers, Mesh skyMesh)
    {
        (Camera, Lighting) = (camera, camera.Lighting ?? RenderSettings.Current);
        (CameraPosition, View, Projection) = (camera.Transform.Position, camera.View, camera.Projection);
        Items.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { SharedMaterial: { } material } renderer
                && Array.IndexOf(camera.Layers, renderer.Owner.Layer) >= 0)
                renderer.Submit(this, material);
        }

        IsViewCovered = false;
        if (camera.ShowsSky && Lighting.Sky is { } sky)
        {
            Add(skyMesh, sky, Matrix4x4.Identity, CameraPosition);
            IsViewCovered = camera.IsViewCovered;
        }

        Items.Sort(DrawingOrder);
    }
}
