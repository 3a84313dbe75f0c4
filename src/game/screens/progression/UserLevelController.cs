/*
 * Shows level and experience either once, through SetControllerImmediately, or continuously,
 * through SetController, which sends each change of experience to UpdateExp. That method compares
 * the level with _previousLv to choose between a plain fill and a roll over into the next level.
 * Both ways check for the top level first, where the bar stays full.
 */
using R3;
using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The player's level, and the bar of experience toward the next.</summary>
public sealed class UserLevelController : SubViewController
{
    public required Text levelText;
    public required Slider expSlider;
    public required SceneObject maxLevelObj;

    [Inject] private readonly PlayerViewModel _playerVm = null!;
    private int _previousLv;

    private int Level => _playerVm.Level.CurrentValue;

    /// <summary>Shows the present state once, without motion.</summary>
    public void SetControllerImmediately()
    {
        _previousLv = Level;
        if (ShowIfMaxLevel())
            return;
        levelText.SetNumber(Level);
        expSlider.Value = Levelup.Manager.GetLevelRateByExp(_playerVm.Exp.CurrentValue);
    }

    /// <summary>Follows the experience until the view is popped.</summary>
    public void SetController()
    {
        // Set before subscribing, because an R3 reactive property delivers its present value at
        // once; that first call must not look like a rise.
        _previousLv = Level;
        _playerVm.Exp.TakeUntilPopped(this).Subscribe(UpdateExp).AddTo(this);
    }

    private void UpdateExp(int exp)
    {
        var hasRisen = Level > _previousLv;
        _previousLv = Level;
        // Stops a fill still under way, which would otherwise go on writing to the same slider.
        Tween.KillAll(expSlider);
        if (ShowIfMaxLevel())
            return;

        var target = Levelup.Manager.GetLevelRateByExp(exp);
        // A rise that lands exactly on 0 has no second leg and takes the plain fill. A rise of
        // several levels still rolls over only once.
        if (target > 0 && hasRisen)
        {
            RollOver(target);
            return;
        }

        levelText.SetNumber(Level);
        FillTo(target, GameDefine.ExpBarTweenDuration);
    }

    /// <summary>Fills the bar, turns the level over and goes on from empty, at one pace throughout.</summary>
    private void RollOver(float target)
    {
        var rest = 1 - expSlider.Value;
        // From 0.7 to 0.2 of the next level the bar travels 0.3 + 0.2 = 0.5, so the legs take 60%
        // and 40% of the duration.
        var secondsPerBar = GameDefine.ExpBarTweenDuration / (rest + target);
        Tween.Sequence(expSlider)
            .Append(FillTo(1, rest * secondsPerBar))
            .AppendCallback(() =>
            {
                expSlider.Value = 0;
                levelText.SetNumber(Level);
            })
            .Append(FillTo(target, target * secondsPerBar));
    }

    private Tween FillTo(float value, float seconds) =>
        Tween.To(expSlider, () => expSlider.Value, filled => expSlider.Value = filled, value, seconds);

    private bool ShowIfMaxLevel()
    {
        var isMax = Level >= GameDefine.LevelMax;
        maxLevelObj.SetActive(isMax);
        if (isMax)
            MaxLevel();
        return isMax;
    }

    private void MaxLevel()
    {
        levelText.SetNumber(GameDefine.LevelMax);
        expSlider.Value = 1;
    }
}
