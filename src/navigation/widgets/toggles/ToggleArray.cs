using R3;

namespace Tidelark.Navigation;

/// <summary>Toggles that each recolour a label and publish their changes as a stream.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleArray(Toggle[] toggles, Text[] labels, Color selectTextColor, Color deselectTextColor) : Component
{
    private readonly Toggle[] _toggleArr = toggles;
    private readonly Text[] _toggleTextArr = labels;
    private readonly Color _selectTextColor = selectTextColor;
    private readonly Color _deselectTextColor = deselectTextColor;
    private readonly Subject<bool>[] _toggleStateSubject = [.. toggles.Select(_ => new Subject<bool>())];
    private readonly CompositeDisposable _observers = [];

    /// <summary>The changes of one toggle. Observers are dropped when the component is disabled.</summary>
    public Observable<bool> ToggleStateObservable(int index) => Observable.Create<bool>(observer =>
        _toggleStateSubject[index].Subscribe(observer.Wrap()).AddTo(_observers), rawObserver: true);

    public void ChangeToggleValue(int index, bool isOn)
    {
        PaintLabel(index, isOn);
        _toggleStateSubject[index].OnNext(isOn);
    }

    /// <summary>Switches one toggle on and the others off.</summary>
    public void SetState(int index)
    {
        for (var i = 0; i < _toggleArr.Length; i++)
        {
            PaintLabel(i, i == index);
            _toggleArr[i].IsOn = i == index;
        }
    }

    /// <summary>Makes the action the only observer of the streams.</summary>
    public void SetSubscribeEvent(Action<bool> action) => SetSubscribeEventAsIndex((isOn, _) => action(isOn));

    /// <inheritdoc cref="SetSubscribeEvent"/>
    public void SetSubscribeEventAsIndex(Action<bool, int> action)
    {
        _observers.Clear();
        for (var i = 0; i < _toggleArr.Length; i++)
            ToggleStateObservable(i).Subscribe(i, action);
    }

    public void SetContentText(string[] contents)
    {
        for (var i = 0; i < _toggleTextArr.Length; i++)
            _toggleTextArr[i].Value = contents[i];
    }

    protected override void OnCreate()
    {
        foreach (var (index, toggle) in _toggleArr.Index())
            toggle.ValueChanged += isOn => ChangeToggleValue(index, isOn);
    }

    protected override void OnDisable() => _observers.Clear();

    protected override void OnTeardown()
    {
        foreach (var subject in _toggleStateSubject)
            subject.OnCompleted();
    }

    private void PaintLabel(int index, bool isOn) => _toggleTextArr[index].Color = isOn ? _selectTextColor : _deselectTextColor;
}
