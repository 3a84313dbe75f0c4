using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Tells of a newer version and leads to the store. It cannot be closed once this version is out of service.</summary>
public sealed class UpdatePopupController : SystemDialogController
{
    public required RequireUpdatePanel requireUpdatePanel;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        var server = ServerConnector.Instance!;
        var main = $"{LocalizeHelper.Translate("LABEL_UPDATE_MAIN")}\n{ServerText.Caption(server.ServerVersion)}";
        requireUpdatePanel.SetButtonString(
            LocalizeHelper.Translate("LABEL_UPDATE_CONFIRM"), LocalizeHelper.Translate("LABEL_UPDATE_NOTNOW"));
        requireUpdatePanel.SetUpdatePanel(server.VersionState, main, "", Links.OpenOwnStorePage, OnClickClose);
    }
}
