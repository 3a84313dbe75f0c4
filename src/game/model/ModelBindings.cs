namespace Tidelark.Game;

/// <summary>Puts the rules of the game into a container: tuning, view models and the save system.</summary>
public static class ModelBindings
{
    /// <summary>Binds everything. Nothing here needs the tables yet.</summary>
    public static void Install(Container container)
    {
        container.BindTuning<FishStatusPointCorrectionSet>("FishStatusPointCorrection");
        FishingSettings.InstallBindings(container);

        container.BindSingle<PlayerViewModel>();
        container.BindSingle<FishingViewModel>();
        container.BindSingle<FishBookViewModel>();
        container.BindSingle<BundleSystem>();
        container.BindSingle<PendingRewards>();
        container.BindSingle<LandedCatch>();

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
}
