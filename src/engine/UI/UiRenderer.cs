namespace Tidelark.Engine;

/// <summary>Turns the live canvases into the frame's overlay triangles.</summary>
internal sealed class UiRenderer
{
    private readonly UiWalk _walk = new(forHits: false);

    public void Gather(OverlayBatch batch)
    {
        foreach (var canvas in Canvas.Live)
            canvas.FitScreen();
        GlyphAtlas.Current.Trim();
        foreach (var (graphic, state) in _walk.Collect())
            graphic.Draw(batch, state);
    }
}
