/*
 * Tests a progress bar built from a slider and a label: how the label is formatted, and how a
 * change runs over several frames. A change stops at the bar's limit and returns the goal minus
 * that limit, so a negative result of an increase means the limit was not reached.
 */
namespace Tidelark.Navigation.Tests;

public sealed class ProgressBarTests : UiFixture
{
    private readonly ProgressBarController _bar;
    private readonly Text _label;

    public ProgressBarTests()
    {
        _label = Root.Child("Label").Add(new Text());
        _bar = Root.Add(new ProgressBarController(Root.Add(new Slider()), _label));
        Host.Step();
    }

    /// <summary>
    /// Ratio cuts 2.7 down to 2, while Custom rounds 12.6 up to 13. A maximum of 0 gives 0% and no
    /// division error.
    /// </summary>
    [Theory]
    [InlineData(FormatterType.Ratio, 2.7f, 10, "", "2 / 10")]
    [InlineData(FormatterType.Percent, 33.3f, 100, "", "33%")]
    [InlineData(FormatterType.Percent, 0, 0, "", "0%")]
    [InlineData(FormatterType.Custom, 12.6f, 100, "{0} fish", "13 fish")]
    [InlineData(FormatterType.CustomRatio, 3, 8, "{0} of {1}", "3 of 8")]
    [InlineData(FormatterType.None, 7, 10, "", "7")]
    public void TheLabelFollowsTheFormat(FormatterType type, float value, float max, string format, string label)
    {
        _bar.SetInitializedValue(type, max, value, format);

        Assert.Equal(label, _label.Value);
    }

    /// <summary>
    /// 80 + 30 stops at 100 and returns 10; 80 + 10 returns 90 - 100 = -10. A decrease from 0 wraps
    /// round to 100 - 30 = 70, whereas one from 20 stops at 0 and returns -10. A full bar finishes
    /// without a frame.
    /// </summary>
    [Theory]
    [InlineData(80, 30, 100, 10, 18)]
    [InlineData(80, 10, 90, -10, 18)]
    [InlineData(100, 5, 100, 5, 0)]
    [InlineData(0, -30, 70, 70, 18)]
    [InlineData(20, -30, 0, -10, 18)]
    public void AChangeAnimatesToItsLimitAndReportsTheRest(float start, float amount, float end, float result, int frames)
    {
        _bar.SetInitializedValue(100, start);
        var change = amount > 0 ? _bar.IncreaseProduction(amount) : _bar.DecreaseProduction(amount);

        Assert.Equal(frames, Host.StepUntil(() => change.IsCompleted));
        Assert.Equal((result, $"{end}%"), (Host.Await(change), _label.Value));
    }

    [Fact]
    public void ARoutineEndsEvenIfTheMaximumDropsBelowItsGoal()
    {
        float? result = null;
        _bar.SetInitializedValue(100, 0);
        _bar.StartRoutine(_bar.coIncreaseProduction(80, 0.5f, value => result = value));
        _bar.SetInitializedValue(50);
        Host.Step(10);

        // The result is 80 - 100 = -20, so it still uses the maximum from the start of the routine
        // and not the new 50.
        Assert.Equal((-20, true), (result, _bar.IsProgressCompleted()));
    }
}
