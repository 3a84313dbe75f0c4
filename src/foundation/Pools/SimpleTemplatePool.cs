namespace Tidelark.Foundation;

/// <summary>Keeps inactive copies of one template under a parent and lends them out.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class SimpleTemplatePool
{
    private readonly Template _templateObject;
    private readonly Transform? _defaultTransform;
    private readonly List<SceneObject> _instances = [];
    private readonly Stack<SceneObject> _stack = new();

    public SimpleTemplatePool(Transform? defaultParent, Template template, int capacity)
    {
        _defaultTransform = defaultParent;
        _templateObject = template;
        for (var i = 0; i < capacity; i++)
            AddCopy(defaultParent);
    }

    /// <summary>Whether lent copies are named "Item 1", "Item 2" and so on.</summary>
    public bool IsSmartName { get; set; }

    public SceneObject Spawn(Transform? parent)
    {
        if (_stack.Count == 0)
            AddCopy(parent);

        var copy = _stack.Pop();
        if (IsSmartName)
            copy.Name = $"Item {_instances.Count - _stack.Count}";
        copy.SetActive(true);
        copy.Transform.SetParentLocalReset(parent).MoveToLastSibling();
        return copy;
    }

    public void Despawn(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(_defaultTransform);
        _stack.Push(copy);
    }

    public void ForceDespawnAll()
    {
        _stack.Clear();
        _instances.ForEach(Despawn);
    }

    private void AddCopy(Transform? parent)
    {
        var copy = _templateObject.Instantiate(parent);
        _instances.Add(copy);
        _stack.Push(copy);
    }
}
