/*
 * Keeps two toggles, their label colours and their change streams in step. A change of either
 * toggle reaches its handler through the subscriptions made in OnCreate, which recolours the label
 * and then publishes the value. SetState works the other way, painting both labels and setting
 * both toggles from a chosen side.
 */
using R3;

namespace Tidelark.Navigation;

/// <summary>A left and a right toggle that each recolour a label and publish their changes as a stream.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleTwoButtonType(
    Toggle leftToggle, Text leftLabel, Toggle rightToggle, Text rightLabel, Color selectTextColor, Color deselectTextColor)
    : Component
{
    private readonly Toggle _leftToggle = leftToggle;
    private readonly Text _leftToggleLabel = leftLabel;
    private readonly Toggle _rightToggle = rightToggle;
    private readonly Text _rightToggleLabel = rightLabel;
    private readonly Color _selectTextColor = selectTextColor;
    private readonly Color _deselectTextColor = deselectTextColor;
    private readonly Subject<bool> _leftToggleStateSubject = new();
    private readonly Subject<bool> _rightToggleStateSubject = new();

    /// <summary>One of the two toggles.</summary>
    public enum ToggleSide
    {
        left,
        right,
    }

    public Observable<bool> LeftToggleStateObservable => _leftToggleStateSubject;

    public Observable<bool> RightToggleStateObservable => _rightToggleStateSubject;

    /// <summary>
    /// Paints before publishing, so observers already find the new colour. It leaves the toggle's
    /// own IsOn untouched.
    /// </summary>
    public void ChangeLeftToggleValue(bool isOn)
    {
        Paint(_leftToggleLabel, isOn);
        _leftToggleStateSubject.OnNext(isOn);
    }

    public void ChangeRightToggleValue(bool isOn)
    {
        Paint(_rightToggleLabel, isOn);
        _rightToggleStateSubject.OnNext(isOn);
    }

    /// <summary>
    /// A value outside the enum changes nothing.
    /// </summary>
    public void SetState(ToggleSide side)
    {
        if (side == ToggleSide.left)
            Switch(_rightToggle, _rightToggleLabel, _leftToggle, _leftToggleLabel);
        else if (side == ToggleSide.right)
            Switch(_leftToggle, _leftToggleLabel, _rightToggle, _rightToggleLabel);
    }

    protected override void OnCreate()
    {
        _leftToggle.ValueChanged += ChangeLeftToggleValue;
        _rightToggle.ValueChanged += ChangeRightToggleValue;
    }

    /// <summary>
    /// Completing the streams tells their observers that no more values will come.
    /// </summary>
    protected override void OnTeardown()
    {
        _leftToggleStateSubject.OnCompleted();
        _rightToggleStateSubject.OnCompleted();
    }

    /// <summary>
    /// Labels are painted directly, so their colours do not rely on the toggles raising
    /// ValueChanged. The old side goes off before the new one goes on.
    /// </summary>
    private void Switch(Toggle off, Text offLabel, Toggle on, Text onLabel)
    {
        Paint(offLabel, false);
        off.IsOn = false;
        Paint(onLabel, true);
        on.IsOn = true;
    }

    private void Paint(Text label, bool isOn) => label.Color = isOn ? _selectTextColor : _deselectTextColor;
}
