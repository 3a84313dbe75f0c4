/*
 * Settles the prize when the popup is pushed and pays it when it is popped. The confirm button
 * only runs the inherited close handler, so the payment belongs to the pop and not to the press.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Shows what an opened chest held, and pays it on closing.</summary>
public sealed class TreasureChestPopupController : PopupController
{
    public required Button confirmButton;
    public required Text amountText;

    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;
    [Inject] private readonly PendingRewards _pending = null!;
    private ChestPrize? _prize;

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.Clicked += OnClickClose;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        // The prize is kept in the field so that the amount shown and the amount paid come from
        // one object.
        _prize = parameters?.GetValue<ChestPrize>(ChestPrize.Key) ?? new ChestPrize(_playerVm, _pending);
        amountText.SetNumber(_prize.Coins, "N0");
    }

    protected override void OnPop()
    {
        base.OnPop();
        AudioHelper.Play(Fx.fx_gamemoney_get);
        _prize?.Pay();
        _bundleSystem.Save();
    }
}
