/*
 * Checks scrolling and cell reuse with the fixture itself acting as the list's source. The list
 * asks it for RowCount, RowHeight and CellFor, and CellFor hands back a cell obtained from the
 * list's TakeCell. Three rows of 200 units fill the window of 600. Clicks on any cell add to
 * _clicks, which shows whether a drag was mistaken for a click.
 */
namespace Tidelark.Engine.Tests;

public sealed class ScrollingTests : UiFixture, IListSource
{
    private readonly ScrollView _view;
    private readonly RecyclingList _list;
    private readonly Template _cell;
    private int _clicks;

    public ScrollingTests()
    {
        _cell = Template.Ui("Cell", cell => cell.Rect.With(new Image()).Add(new Button()).Clicked += () => _clicks++);
        var window = Box(Root, "List", 600, 600).With(new RectClip());
        _view = window.Add(new ScrollView { Content = window.Child("Content") });
        _list = window.Add(new RecyclingList { View = _view, Source = this });
        // Comes last because loading rows needs the view, its content and the source in place.
        _list.Reload();
    }

    public int RowCount { get; private set; } = 50;

    public float RowHeight(int index) => 200;

    public Component CellFor(RecyclingList list, int index)
    {
        var cell = list.TakeCell<Button>(_cell);
        // A reused cell may have shown another row, so its name is set anew on each call;
        // ShownRows reads the row number from it.
        cell.Owner.Name = $"{index}";
        return cell;
    }

    [Fact]
    public void AFlingCoastsToRestWithoutClickingTheRowUnderIt()
    {
        // The finger is let go while still moving, so the offset must go on growing after release
        // and then stand still for ten frames.
        Host.Drag(_view, new Vector2(0, 40), frames: 3);
        var released = _view.Offset;
        Host.StepSeconds(4);
        var rest = _view.Offset;
        Host.Step(10);

        Assert.True(rest > released + 200);
        Assert.Equal(rest, _view.Offset);
        Assert.Equal(0, _clicks);
        // An ordinary click does register, so the zero above was not due to rows that cannot be
        // clicked.
        Host.Click(_view);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void PullingPastTheEndIsReportedAndSpringsBack()
    {
        var lowest = 1f;
        // The reported position is 0 at the end of the content, so a value below 0 means it was
        // pulled past.
        _view.ValueChanged += position => lowest = MathF.Min(lowest, position.Y);
        _view.Offset = _view.MaxOffset;
        Host.Drag(_view, new Vector2(0, 100));
        Host.StepSeconds(2);

        Assert.True(lowest < 0);
        Assert.Equal(_view.MaxOffset, _view.Offset, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsAndRowsReuseTheSameFewCells()
    {
        Host.Events.MousePosition = _view.UiRect.ScreenCenter();
        Host.Events.Wheel(-100);
        Host.StepSeconds(2);

        // The wheel asks for far more than there is, and the view stops with the last three of 50
        // rows. A fourth cell may exist from moments when the window lay across a row boundary.
        Assert.Equal(["47", "48", "49"], ShownRows());
        Assert.InRange(_view.Content.Children.Count, 3, 4);

        // Two rows are shorter than the window, so reloading must also bring the offset back to 0.
        RowCount = 2;
        _list.Reload();
        Assert.Equal(["0", "1"], ShownRows());
        Assert.Equal(0, _view.Offset, 0.01f);
    }

    /// <summary>
    /// Leaves out inactive cells and sorts by height, since the order of reused children says
    /// nothing about their rows.
    /// </summary>
    private IEnumerable<string> ShownRows() =>
        _view.Content.Children.Where(cell => cell.Owner.ActiveSelf)
            .OrderByDescending(cell => cell.Position.Y).Select(cell => cell.Name);
}
