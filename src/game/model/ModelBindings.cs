namespace Tidelark.Game;

/// <summary>Puts the rules of the game into a container: tuning, view models and the save system.</summary>
public static class ModelBindings
{
    /// <summary>Binds everything. Nothing here needs the tables yet.</summary>
    public static void Install(Container container)
    {
        BindTuning<FishStatusPointCorrectionSet>(container, "FishStatusPointCorrection");
        BindTuning<FishingArea.Settings>(container, "FishingArea");
        BindTuning<TensionSystem.Settings>(container, "Tension");
        BindTuning<FishSystem.Settings>(container, "FishGauge");
        BindTuning<FishPinController.Settings>(container, "FishPin");

        container.BindSingle<PlayerViewModel>();
        container.BindSingle<FishingViewModel>();
        container.BindSingle<FishBookViewModel>();
        container.BindSingle<BundleSystem>();

        FishUnitTool.WeightUnit = WeightUnit.Lbs;
        FishUnitTool.FishLengthUnit = LengthUnit.Cm;
    }

    /// <summary>Call once the tables have loaded, and before <see cref="BundleSystem.Load"/>.</summary>
    public static void InitializeViewModels(Container container)
    {
        container.Resolve<PlayerViewModel>().Initialize();
        container.Resolve<FishingViewModel>().Initialize();
        container.Resolve<FishBookViewModel>().Initialize();
    }

    // Read on first use, so that a damaged file fails inside the start-up task, which can tell the player.
    private static void BindTuning<T>(Container container, string name)
        where T : class => container.BindSingle(() => ContentFiles.ReadJson<T>($"Tuning/{name}.json"));
}
