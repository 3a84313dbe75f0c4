namespace Tidelark.Game;

/// <summary>Binds the tuning records of the fishing code, each from its file in "Tuning/".</summary>
public static class FishingSettings
{
    public static void InstallBindings(Container container)
    {
        container.BindTuning<FishingArea.Settings>("FishingArea");
        container.BindTuning<FishController.Settings>("FishActor");
        container.BindTuning<RodController.Settings>("Rod");
        container.BindTuning<TensionSystem.Settings>("Tension");
        container.BindTuning<FishSystem.Settings>("FishGauge");
        container.BindTuning<FishPinController.Settings>("FishPin");
    }

    /// <summary>Reads the file on first use, so that a damaged one fails in the start-up task, which tells the player.</summary>
    public static void BindTuning<T>(this Container container, string name)
        where T : class => container.BindSingle(() => ContentFiles.ReadJson<T>($"Tuning/{name}.json"));
}
