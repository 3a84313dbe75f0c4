using R3;
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The chest in the lobby: it earns a free chest every four hours, counts down to the next, and opens.</summary>
public sealed class TreasureChestController : SubViewController
{
    private const int CoolTime = GameDefine.TreasureChestCoolTime;

    public required TweenAnimation rewardBoxAnimation;
    public required Button rewardButton;
    public required SceneObject amountObject;
    public required Text amountText;
    public required Text coolTimeText;
    public required SceneObject adsIconObject;

    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;
    [Inject] private readonly PendingRewards _pending = null!;
    private IDisposable? _timerDisposable;

    // When the lobby last showed the chest; nothing reads it.
    private DateTime _beginTime;

    // Four hours of frames would leave a float most of a minute off.
    private double _duration;

    private bool HasRoom => _playerVm.FreeTreasureChestAmount < GameDefine.FreeChestMax;

    private long Stamp
    {
        get => _playerVm.TreasureChestLastTimeStamp;
        set => _playerVm.TreasureChestLastTimeStamp = value;
    }

    /// <summary>Runs the cool-down that began so many seconds ago, first crediting those that have ended since.</summary>
    public void StartCoolTimer(long elapsed)
    {
        StopTimer();
        if (elapsed == 0)
        {
            Stamp = Clock.UtcNow.ToFileTimeUtc();
        }
        else if (elapsed > CoolTime)
        {
            CreditCoolDowns(elapsed / CoolTime);
            if (!HasRoom)
                return;
            elapsed %= CoolTime;
        }

        _duration = CoolTime - elapsed;
        coolTimeText.Owner.SetActive(true);
        SubscribeCoolTime((long)_duration);
        MobileNotificationConnector.Instance?.RegistPushMessage(
            GameDefine.FreeChestNotificationId, "Tidelark", "Open the GIFT BOX NOW!🎁", Clock.Now.AddSeconds(_duration));
        _timerDisposable = Observable.EveryUpdate().TakeUntilPopped(this).Subscribe(_ => UpdateTimer());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coolTimeText.Owner.SetActive(false);
        amountObject.SetActive(false);
        rewardButton.Clicked += RewardButton_Click;
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _beginTime = Clock.UtcNow;
        _playerVm.TreasureChestAmountCommand.Prepend(_playerVm.TotalTreasureChestAmount)
            .TakeUntilPopped(this).Subscribe(SubscribeAmount).AddTo(this);
        if (HasRoom)
            StartCoolTimer(Stamp == 0 ? 0 : (Clock.UtcNow.ToFileTimeUtc() - Stamp) / TimeSpan.TicksPerSecond);
        adsIconObject.SetActive(false);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        StopTimer();
    }

    private void CreditCoolDowns(long count)
    {
        _playerVm.SetFreeTreasureChest((int)Math.Min(_playerVm.FreeTreasureChestAmount + count, GameDefine.FreeChestMax));
        Stamp = HasRoom ? Stamp + count * CoolTime * TimeSpan.TicksPerSecond : 0;
        _bundleSystem.Save();
    }

    private void StopTimer()
    {
        _timerDisposable?.Dispose();
        _timerDisposable = null;
    }

    private void UpdateTimer()
    {
        _duration -= Clock.UnscaledDeltaTime;
        if (_duration > 0)
        {
            SubscribeCoolTime((long)_duration);
            return;
        }

        StopTimer();
        CompletedCoolTime();
    }

    private void CompletedCoolTime()
    {
        _playerVm.AddFreeTreasureChest(1);
        if (HasRoom)
        {
            StartCoolTimer(0);
            return;
        }

        Stamp = 0;
        coolTimeText.Owner.SetActive(false);
    }

    private void SubscribeAmount(int total)
    {
        amountText.Value = total < 100 ? $"{total}" : GameDefine.TreasureMaxAmountText;
        amountObject.SetActive(total > 0);
        rewardButton.Owner.SetActive(total > 0);
        if (total > 0)
            rewardBoxAnimation.Restart();
        else
            rewardBoxAnimation.Rewind();
    }

    private void SubscribeCoolTime(long seconds)
    {
        // An interpolated string would box each number, on every frame of the countdown.
        Span<char> text = stackalloc char[32];
        Span<long> parts = [seconds / 3600, seconds / 60 % 60, seconds % 60];
        var length = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            if (i > 0)
                text[length++] = ':';
            parts[i].TryFormat(text[length..], out var digits, "00");
            length += digits;
        }

        coolTimeText.Set(text[..length]);
    }

    private void RewardButton_Click()
    {
        if (_playerVm.AbleTreasureChest())
            RewardTreasureChest();
    }

    private void RewardTreasureChest()
    {
        // Drawn before the chest is spent, so that a table without a row for this level cannot swallow the chest.
        var coins = ChestPrize.Draw(_playerVm.Level.CurrentValue);
        if (!_playerVm.TryUseTreasureChest())
            return;
        if (Stamp == 0)
            StartCoolTimer(0);

        // The chest is gone already, so its coins are owed from here and not only once the popup has come up.
        var parameters = NavigationHelper.SpawnParam();
        parameters[ChestPrize.Key] = new ChestPrize(coins, _playerVm, _pending);
        NavigationHelper.PushPopup(Popup.TreasureChestPopup, parameters);
    }
}
