using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>A row of star cells, of which the first few show their check mark.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class RatingBarController(Template cellTemplate, string checkMarkName, int numOfStar = 5) : Component
{
    /// <summary>The preferred size of a cell that has a layout element; zero keeps the template's.</summary>
    public Vector2 cellSize;

    private readonly Template _cellTemplate = cellTemplate;
    private readonly string _checkMarkName = checkMarkName;
    private readonly int _numOfStar = numOfStar;
    private readonly List<SceneObject> _pool = new(5);
    private readonly List<SceneObject> _checkMarkList = new(5);

    public bool isInit { get; private set; }

    public void Init()
    {
        if (isInit)
            return;
        for (var i = 0; i < _numOfStar; i++)
            AddCell();
        isInit = true;
    }

    public void SetValue(int max)
    {
        Init();
        for (var i = 0; i < Math.Max(max, _numOfStar); i++)
            _checkMarkList[i].SetActive(i < max);
    }

    private void AddCell()
    {
        var cell = _cellTemplate.Instantiate();
        cell.Transform.SetParentLocalReset(Transform);
        _pool.Add(cell);

        var checkMark = cell.Transform.FindRecurrent(_checkMarkName)?.Owner
            ?? throw new InvalidOperationException($"{cell} has no child named {_checkMarkName}.");
        checkMark.SetActive(false);
        _checkMarkList.Add(checkMark);

        if (cellSize != Vector2.Zero && cell.Get<LayoutElement>() is { } element)
            (element.PreferredWidth, element.PreferredHeight) = (cellSize.X, cellSize.Y);
        cell.SetActive(true);
    }
}
