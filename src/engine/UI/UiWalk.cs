/*
 * Collect makes a layer of each live root canvas and walks its transforms depth first, gathering
 * graphics into _found with the alpha, clip and hit state they inherit. A nested canvas that
 * overrides sorting becomes a later layer in the same loop. The layers are then sorted and their
 * slices of _found joined. The lists are reused, so a result holds only until the next Collect on
 * the same instance.
 */
namespace Tidelark.Engine;

/// <summary>Lists the live graphics of all canvases from back to front, for drawing or for hit testing.</summary>
internal sealed class UiWalk(bool forHits)
{
    private readonly List<Layer> _layers = [];
    private readonly List<Item> _found = [];
    private readonly List<Item> _sorted = [];

    public List<Item> Collect()
    {
        _layers.Clear();
        _found.Clear();
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.IsRoot)
                _layers.Add(new Layer(canvas, new Inherited(1, canvas.ScaleFactor, null, false)));
        }

        // Visiting a layer appends the canvases inside it that sort on their own.
        for (var i = 0; i < _layers.Count; i++)
        {
            var start = _found.Count;
            Visit(_layers[i].Canvas.Transform, _layers[i].State, isLayerRoot: true);
            _layers[i] = _layers[i] with { Start = start, End = _found.Count };
        }

        SortLayers();
        _sorted.Clear();
        foreach (var layer in _layers)
        {
            for (var i = layer.Start; i < layer.End; i++)
                _sorted.Add(_found[i]);
        }

        return _sorted;
    }

    private void Visit(Transform node, Inherited state, bool isLayerRoot = false)
    {
        if (node.Ui is { } parts)
        {
            // The layer's own canvas is exempt, or it would queue itself without end.
            if (!isLayerRoot && parts.Canvas is { OverrideSorting: true } canvas)
            {
                _layers.Add(new Layer(canvas, state));
                return;
            }

            if (parts.Group is { } group)
            {
                state.Alpha *= group.Alpha;
                // Returning drops the whole subtree, nested canvases included. Hit testing ignores
                // zero alpha, so an invisible graphic can still be hit.
                if (forHits ? !group.BlocksRaycasts : state.Alpha == 0)
                    return;
            }

            state.TakesHits |= parts.Raycaster != null;
            if (parts.Graphic is { } graphic && (!forHits || (state.TakesHits && graphic.RaycastTarget)))
                _found.Add(new Item(graphic, state));
            // Set after the graphic is added, so a clip bounds its descendants but not its own
            // object's graphic. Each call has its own copy of the state, so siblings are
            // unaffected.
            if (parts.Clip is { } clip)
                state.Clip = state.Clip?.Intersect(clip.UiRect.ScreenBounds()) ?? clip.UiRect.ScreenBounds();
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.ActiveSelf)
                Visit(children[i], state);
        }
    }

    // An insertion sort: it is stable, and there are only a few layers.
    private void SortLayers()
    {
        for (var i = 1; i < _layers.Count; i++)
        {
            // Orders 0, 5, 0 become 0, 0, 5, the equal ones staying as found.
            for (var j = i; j > 0 && _layers[j - 1].Canvas.SortingOrder > _layers[j].Canvas.SortingOrder; j--)
                (_layers[j - 1], _layers[j]) = (_layers[j], _layers[j - 1]);
        }
    }

    internal record struct Inherited(float Alpha, float CanvasScale, Rect? Clip, bool TakesHits);

    internal readonly record struct Item(Graphic Graphic, Inherited State);

    private readonly record struct Layer(Canvas Canvas, Inherited State, int Start = 0, int End = 0);
}
