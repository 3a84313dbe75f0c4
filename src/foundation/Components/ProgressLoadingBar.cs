namespace Tidelark.Foundation;

/// <summary>A bar that fills again and again while something loads.</summary>
/// <param name="loadingBar">The image that is filled.</param>
/// <param name="speed">Percent a second.</param>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ProgressLoadingBar(Image loadingBar, float speed) : Component
{
    private const float Full = 100;

    private readonly Image _loadingBar = loadingBar;
    private readonly float _speed = speed;
    private float _currentAmount;

    public Image? Background { get; init; }

    public Image? Center { get; init; }

    protected override void OnUpdate()
    {
        _currentAmount = _currentAmount < Full ? _currentAmount + _speed * Clock.DeltaTime : 0;
        _loadingBar.FillAmount = _currentAmount / Full;
    }
}
