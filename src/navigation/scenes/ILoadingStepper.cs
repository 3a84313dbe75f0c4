namespace Tidelark.Navigation;

/// <summary>Hears how far a load has come.</summary>
public interface ILoadingStepper
{
    void StartLoading();

    /// <param name="progress">From 0 to 1.</param>
    void SetLoadingStep(float progress);

    void FinishLoading();
}
