namespace Tidelark.MasterData;

/// <summary>An ad placement.</summary>
public sealed class Advertisement : BaseTable
{
    static Advertisement() => ProcessState.OnReset(() => Manager = new AdvertisementManager());

    public static AdvertisementManager Manager { get; private set; } = new();

    public int Index { get; init; }

    public string Name { get; init; } = "";

    public AdPageType PageType { get; init; }

    /// <summary>The Android ad-unit id, which is the one in use.</summary>
    public string Aos { get; init; } = "";

    public string Ios { get; init; } = "";
}
