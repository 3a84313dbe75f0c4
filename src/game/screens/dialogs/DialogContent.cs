using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Reads the parameters that the message popup and the alert have in common.</summary>
internal static class DialogContent
{
    public static void ShowTexts(Parameters parameters, SceneObject titleObj, Text titleLabel, Text explainLabel)
    {
        titleLabel.Value = parameters.GetValue<string>("title") ?? "";
        titleObj.SetActive(titleLabel.Value.Length > 0);
        explainLabel.Value = parameters.GetValue<string>("explain") ?? "";
    }

    public static void ShowOkAndCancel(Parameters parameters, PushButton ok, PushButton cancel)
    {
        ShowButton(parameters, "ok", ok, "Ok", shownWithoutKey: true);
        ShowButton(parameters, "cancel", cancel, "Cancel");
    }

    /// <summary>A text under the key is the button's caption; a flag shows or hides it with its default caption.</summary>
    public static void ShowButton(
        Parameters parameters, string key, PushButton button, string caption, bool shownWithoutKey = false)
    {
        var isShown = parameters.TryGetValue(key, out var value) ? value is not false : shownWithoutKey;
        button.Owner.SetActive(isShown);
        button.Caption!.Value = value as string ?? caption;
    }
}
