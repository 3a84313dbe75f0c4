/*
 * Keeps a pool of widgets for each kind and a count of those used this frame. Next hands them out
 * by call order, so a widget belongs to a position in that order and not to a caption; Open and
 * Close set the parent for the calls between them. OnPreRender hides the unused widgets and starts
 * the counts again.
 */
namespace Tidelark.Engine;

/// <summary>Deals out ordinary widgets to the immediate calls of a frame, in order, and hides those left over.</summary>
internal sealed class ImmediateCanvas : UiComponent
{
    private readonly List<ImmediateWidget>[] _widgets = [[], [], [], []];
    private readonly int[] _used = new int[4];
    private readonly Stack<ImmediateWidget> _open = [];

    public ImmediateWidget Last { get; private set; } = null!;

    public string? Tooltip { get; set; }

    public static ImmediateCanvas Create()
    {
        var root = SceneObject.CreateUi("DeveloperWidgets");
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortingOrder = int.MaxValue }).FitScreen();
        root.Add<UiRaycaster>();
        return root.Add<ImmediateCanvas>();
    }

    public ImmediateWidget Next(ImmediateKind kind, Rect area, string caption)
    {
        var pool = _widgets[(int)kind];
        if (_used[(int)kind] == pool.Count)
            pool.Add(ImmediateWidget.Create(kind, UiRect));
        Last = pool[_used[(int)kind]++];

        var parent = _open.TryPeek(out var container) ? container.UiRect : UiRect;
        // Scrolling shifts the content up: a widget at 100 in an area scrolled by 30 gets corner
        // 70, negated below because layout runs upward.
        var corner = area.Min - (container?.ScrollPosition ?? Vector2.Zero);
        Last.Transform.SetParent(parent, keepWorldPlacement: false);
        Last.Transform.MoveToLastSibling();
        Last.UiRect.Place(Anchor.TopLeft, area.Width, area.Height, corner.X, -corner.Y);
        Last.Caption.Value = Last.Owner.Name = caption;
        Last.IsLit = false;
        Last.Owner.SetActive(true);
        return Last;
    }

    public void Open(ImmediateWidget container) => _open.Push(container);

    public void Close() => _open.Pop();

    protected override void OnPreRender()
    {
        // Emptied first, so the tooltip lands on the root and a container left open does not reach
        // into the next frame.
        _open.Clear();
        // The label takes a widget through Next, so it must come before the unused ones are
        // hidden.
        if (Tooltip != null && Input.MousePosition is { } mouse)
            ImmediateGui.Label(new Rect(mouse.X, Screen.Height - mouse.Y - 30, 0, ImmediateGui.LineHeight), Tooltip, Color.White);
        Tooltip = null;
        for (var kind = 0; kind < _widgets.Length; kind++)
        {
            for (var i = _used[kind]; i < _widgets[kind].Count; i++)
                _widgets[kind][i].Owner.SetActive(false);
            _used[kind] = 0;
        }
    }
}
