/*
 * Keeps the level and coin displays up to date from the moment the bar is pushed. OnPush
 * subscribes UpdateCoin to the coin stream until the bar is popped, and UpdateCoin animates from
 * the amount it last saw, kept in _previousCoin.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The player's level and coins at the top of the screen.</summary>
public sealed class StatusBarController : SubViewController
{
    private const float CountSeconds = 0.5f;

    public required UserLevelController userLevelController;
    public required Button userLevelButton;
    public required TweenAnimation coinIconAnimation;
    public required Text coinText;

    /// <summary>Where the coins of the result card fly to.</summary>
    public required Transform coinFlyToTransform;

    [Inject] private readonly PlayerViewModel _playerVm = null!;

    private int _previousCoin;

    public void PlayCoinIconAnimation() => coinIconAnimation.Restart();

    protected override void OnCreate()
    {
        base.OnCreate();
        userLevelButton.Clicked += () => NavigationHelper.PushPopup(Popup.UserInfoPopup);
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _playerVm.Coin.TakeUntilPopped(this).Subscribe(UpdateCoin);
        userLevelController.SetController();
    }

    private void UpdateCoin(int coin)
    {
        if (coin > _previousCoin)
        {
            var label = coinText.Transform;
            // Finishes a punch still running from an earlier gain, so that two don't work on the
            // label's scale at once.
            Tween.CompleteAll(label);
            label.TweenPunchScale(Vector3.One, CountSeconds, vibrato: 100, elasticity: 0)
                .OnComplete(() => label.LocalScale = Vector3.One);
        }

        coinText.PlayNumberAnimation(_previousCoin, coin, GameDefine.CoinFormat, CountSeconds);
        // Stored last, since the count starts from the old amount: 100 then 150 counts up with a
        // punch, 150 then 120 counts down without.
        _previousCoin = coin;
    }
}
