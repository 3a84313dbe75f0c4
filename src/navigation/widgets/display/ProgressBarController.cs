using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>A bar with a label that follows its value, and animated gains and losses.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ProgressBarController(
    Slider slider, Text valueLabel, FormatterType formatterType = FormatterType.None, string customFormatter = "{0}%") : Component
{
    private const float TaskRate = 3.5f;
    private const float RoutineRate = 15;

    private Slider _slider = slider;
    private Text _valueLabel = valueLabel;
    private FormatterType _formatterType = formatterType;
    private string _customFormatter = customFormatter;
    private Action<float>? _textDisplay;
    private FormatterType? _watchedType;

    public FormatterType FormatterType => _formatterType;

    public float Value
    {
        get => _slider.Value;
        set => _slider.Value = value;
    }

    public float MaxValue => _slider.MaxValue;

    public bool IsProgressCompleted() => Value >= MaxValue;

    /// <summary>Picks the label's writer; the label itself follows on the next frame.</summary>
    public void SetDisplayFormat(FormatterType type)
    {
        _formatterType = type;
        _textDisplay = type switch
        {
            FormatterType.Percent => WritePercent,
            FormatterType.Ratio => WriteRatio,
            FormatterType.CustomRatio => null,
            FormatterType.Custom => WriteCustom,
            _ => string.IsNullOrEmpty(_customFormatter) ? _textDisplay : WriteCustom,
        };
    }

    public void ChangeDisplayFormat(FormatterType type)
    {
        SetDisplayFormat(type);
        OnValueChangedSlider(Value);
    }

    public void OnValueChangedSlider(float value)
    {
        if (_formatterType == FormatterType.CustomRatio)
            _valueLabel.Value = string.Format(_customFormatter, value.ToString(), MaxValue.ToString());
        else if (Enum.IsDefined(_formatterType))
            _textDisplay?.Invoke(value);
    }

    public void SetValueLabelFormat(string format) => _customFormatter = format;

    public void SetInitializedValue(FormatterType type, float max, float current, string formatString)
    {
        SetValueLabelFormat(formatString);
        SetInitializedValue(type, max, current);
    }

    public void SetInitializedValue(FormatterType type, float max, float current)
    {
        // The writer changes first, or the old one would be handed a format that was meant for the new one.
        SetDisplayFormat(type);
        SetInitializedValue(max, current);
    }

    public void SetInitializedValue(float max, float value)
    {
        SetInitializedValue(max);
        Value = value;
        OnValueChangedSlider(Value);
    }

    public void SetInitializedValue(float max) => _slider.MaxValue = max;

    /// <summary>Animates a gain and returns what overflows the bar, which is negative when the bar does not fill.</summary>
    public Task<float> IncreaseProduction(float increaseAmount) => AnimateAsync(increaseAmount, isGain: true);

    /// <summary>Animates a loss (a negative amount) and returns the unclamped result. An empty bar starts full.</summary>
    public Task<float> DecreaseProduction(float decreaseAmount) => AnimateAsync(decreaseAmount, isGain: false);

    public IEnumerator<Wait> coIncreaseProduction(float amount, float progressSpeed, Action<float> callback) =>
        Animate(amount, RoutineRate * progressSpeed, isGain: true, callback);

    public IEnumerator<Wait> coDecreaseProduction(float amount, float progressSpeed, Action<float> callback) =>
        Animate(amount, RoutineRate * progressSpeed, isGain: false, callback);

    /// <summary>Takes the object's own slider and the first text below it.</summary>
    public void Reset()
    {
        _slider = Owner.Require<Slider>();
        _valueLabel = Owner.GetInChildren<Text>() ?? _valueLabel;
    }

    protected override void OnCreate()
    {
        SetDisplayFormat(_formatterType);
        _slider.ValueChanged += OnValueChangedSlider;
    }

    protected override void OnUpdate()
    {
        if (_watchedType == _formatterType)
            return;
        _watchedType = _formatterType;
        ChangeDisplayFormat(_formatterType);
    }

    private async Task<float> AnimateAsync(float amount, bool isGain)
    {
        var result = 0f;
        await Routine.RunAsync(Animate(amount, TaskRate, isGain, value => result = value), DestroyToken);
        return result;
    }

    private IEnumerator<Wait> Animate(float amount, float rate, bool isGain, Action<float> done)
    {
        if (!isGain && Value == 0)
            Value = MaxValue;
        var start = Value;
        var limit = Math.Clamp(start + amount, _slider.MinValue, MaxValue);
        var result = isGain ? start + amount - MaxValue : start + amount;

        // Rounding can leave the last step a hair short of the limit, so the time is tested too.
        for (var t = 0f; t < 1 && (isGain ? Value < limit : Value > limit);)
        {
            t += Clock.DeltaTime * rate;
            Value = MathEx.Lerp(start, limit, t);
            yield return Wait.NextFrame();
        }

        Value = limit;
        done(result);
    }

    private void WriteCustom(float value) =>
        _valueLabel.Value = string.Format(string.IsNullOrEmpty(_customFormatter) ? "{0}" : _customFormatter, $"{value:N0}");

    private void WritePercent(float value) =>
        _valueLabel.Value = Util.PercentValueToString(MaxValue == 0 ? 0 : value / MaxValue * 100) + "%";

    private void WriteRatio(float value) => _valueLabel.Value = $"{(int)value:N0} / {MaxValue:N0}";
}
