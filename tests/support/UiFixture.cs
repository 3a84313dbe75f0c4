/*
 * Gives UI tests a headless host with one canvas, and helpers to place image boxes on it and
 * measure the vertices drawn.
 */
namespace Tidelark.Testing;

/// <summary>A host with a 1080 x 1920 canvas on a screen of half that size.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Host already exists here.
    /// </summary>
    protected UiFixture() => Root = Host.CreateCanvas();

    protected HeadlessHost Host { get; } = new();

    protected UiRect Root { get; }

    public void Dispose() => Host.Dispose();

    protected static UiRect Box(UiRect parent, string name, float width = 200, float height = 200, float x = 0, float y = 0) =>
        parent.Child(name).Place(Anchor.Center, width, height, x, y).With(new Image());

    protected List<OverlayVertex> Drawn() => Host.Host.Draw().Overlay.Vertices;

    /// <summary>
    /// Aggregate has no seed here, so an empty sequence throws.
    /// </summary>
    protected static Rect BoundsOf(IEnumerable<OverlayVertex> vertices) => Rect.FromCorners(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Max));
}
