/*
 * Publishes itself in the UiParts of its object while enabled, where AllowsInteraction finds it on
 * the walk from a control up through its parents. One group that is not interactable is enough to
 * lock a control. Controls do not poll for this, so a change of the lock refreshes those below.
 */
namespace Tidelark.Engine;

/// <summary>Fades, locks or lets touches through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the graphics below take touches. A faded-out group still does.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsLive)
                RefreshControls();
        }
    } = true;

    internal static bool AllowsInteraction(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.Ui?.Group is { Interactable: false })
                return false;
        }

        return true;
    }

    protected override void OnEnable() => Register(this);

    protected override void OnDisable() => Register(null);

    /// <summary>
    /// The slot is set before the refresh, because the controls read it to work out their state. A
    /// group that is interactable locks nothing, so its coming or going needs no refresh.
    /// </summary>
    private void Register(CanvasGroup? group)
    {
        UiParts.Of(Transform).Group = group;
        if (!Interactable)
            RefreshControls();
    }

    private void RefreshControls()
    {
        foreach (var control in Owner.GetAllInChildren<Selectable>())
            control.RefreshState();
    }
}
