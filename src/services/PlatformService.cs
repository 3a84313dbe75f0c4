using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>A lighter service root that lives in a scene and only loads the login identity.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class PlatformService : ComponentSingleton<PlatformService>
{
    private bool _isInit;

    public string DefaultUID { get; private set; } = "";

    public string CurrentUID => LoginHelper.UID;

    public AnalyticsManager Analytics { get; } = new();

    public async Task InitializeAsync()
    {
        if (_isInit)
            return;
        _isInit = true;
        DefaultUID = await CorvelService.Instance.GetUIDAsync();
        LoginHelper.LoadUID(DefaultUID);
    }

    public void DeleteUID() => LoginHelper.DeleteUID();
}
