namespace Tidelark.Foundation;

/// <summary>Collects disposables by owner, so that one call ends all of an owner's subscriptions.</summary>
public sealed class DisposableManager
{
    private readonly Dictionary<object, List<IDisposable?>> _disposableDict = new(ReferenceEqualityComparer.Instance);

    static DisposableManager() => ProcessState.OnReset(() => Default = new());

    public static DisposableManager Default { get; private set; } = new();

    public void Add(object owner, IDisposable? disposable) => _disposableDict.GetOrAdd(owner).Add(disposable);

    /// <summary>Disposes everything the owner has ever added, in order; the entries stay registered.</summary>
    public void Disposable(object owner)
    {
        if (!_disposableDict.TryGetValue(owner, out var disposables))
            return;
        for (var i = 0; i < disposables.Count; i++)
            disposables[i].DisposeSafe();
    }

    /// <summary>Forgets an owner's list, which would otherwise grow for as long as the owner goes on adding.</summary>
    public void Remove(object owner) => _disposableDict.Remove(owner);
}
