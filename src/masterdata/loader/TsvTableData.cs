using Tidelark.Navigation;

namespace Tidelark.MasterData;

/// <summary>Loads all the tables, once, at start-up. A table that fails ends the load.</summary>
public static class TsvTableData
{
    public const int NumberOfTable = 8;

    static TsvTableData() => ProcessState.OnReset(() => IsLoaded = false);

    public static bool IsLoaded { get; private set; }

    private static ITableLoader[] Tables =>
    [
        Advertisement.Manager,
        Fish.Manager,
        FishPattern.Manager,
        Stage.Manager,
        FishBook.Manager,
        Growth.Manager,
        Levelup.Manager,
        TreasureChest.Manager,
    ];

    /// <summary>Loads a table a frame, moving the stepper from the start value to the end value.</summary>
    public static async Task LoadAsync(
        string basePath, ILoadingStepper? loadingStepper, float startLoadingBarValue, float endLoadingBarValue)
    {
        var count = 0;
        foreach (var table in Tables)
        {
            await table.LoadAsync(basePath);
            var share = ++count / (float)NumberOfTable;
            loadingStepper?.SetLoadingStep(startLoadingBarValue + (endLoadingBarValue - startLoadingBarValue) * share);
        }

        IsLoaded = true;
    }

    public static void Load(string basePath)
    {
        foreach (var table in Tables)
            table.Load(basePath);

        IsLoaded = true;
    }
}
