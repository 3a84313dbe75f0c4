namespace Tidelark.Engine;

/// <summary>A vertical list that holds cells only for the rows in view. A cell is switched off between two rows.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<Row> _rows = [];
    private readonly Stack<Component> _spare = [];

    /// <summary>Its content spans the view's width and hangs from the top; the list sets its height.</summary>
    public required ScrollView View { get; init; }

    public IListSource? Source { get; set; }

    public float Spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Asks the source for everything again and scrolls back to the start.</summary>
    public void Reload()
    {
        foreach (var row in _rows)
            Recycle(row);
        _rows.Clear();
        var top = Padding.Top;
        for (var i = 0; i < Source?.RowCount; i++)
        {
            _rows.Add(new Row(top, Source.RowHeight(i)));
            top += _rows[i].Height + Spacing;
        }

        View.Content.Band(Anchor.Top, top - Spacing + Padding.Bottom);
        View.Offset = 0;
        ShowRowsInView();
    }

    /// <summary>A cell that no row is using, made from the template when there is none.</summary>
    public T TakeCell<T>(Template template) where T : Component
    {
        var cell = _spare.TryPop(out var spare) ? (T)spare : template.Instantiate(View.Content).Require<T>();
        cell.Owner.SetActive(true);
        return cell;
    }

    protected override void OnLateUpdate() => ShowRowsInView();

    private void ShowRowsInView()
    {
        var (from, to) = (View.Offset, View.Offset + View.ViewLength);
        foreach (var row in _rows)
        {
            if (!row.Overlaps(from, to))
                Recycle(row);
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (row.Cell != null || !row.Overlaps(from, to))
                continue;
            row.Cell = Source!.CellFor(this, i);
            row.Cell.Owner.Rect.Band(Anchor.Top, row.Height, -row.Top, Padding.Total.X / 2).AnchoredPosition +=
                new Vector2((Padding.Left - Padding.Right) / 2, 0);
        }
    }

    private void Recycle(Row row)
    {
        if (row.Cell is not { } cell)
            return;
        row.Cell = null;
        cell.Owner.SetActive(false);
        _spare.Push(cell);
    }

    private sealed record Row(float Top, float Height)
    {
        public Component? Cell { get; set; }

        public bool Overlaps(float from, float to) => Top < to && Top + Height > from;
    }
}
