namespace Tidelark.Foundation;

/// <summary>A bar that fills again and again while something loads.</summary>
/// <param name="loadingBar">The image that is filled.</param>
/// <param name="speed">Percent a second.</param>
public sealed class ProgressLoadingBar(Image loadingBar, float speed) : Component
{
    private const float Full = 100;

    private float _currentAmount;

    public Image? Background { get; init; }

    public Image? Center { get; init; }

    protected override void OnUpdate()
    {
        _currentAmount = _currentAmount < Full ? _currentAmount + speed * Clock.DeltaTime : 0;
        loadingBar.FillAmount = _currentAmount / Full;
    }
}
