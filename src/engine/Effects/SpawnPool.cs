namespace Tidelark.Engine;

/// <summary>A named pool that lends out instances of templates and keeps those it gets back.</summary>
public sealed class SpawnPool(string name) : Component
{
    private static readonly Dictionary<string, SpawnPool> Registry = [];

    private readonly Dictionary<string, Shelf> _shelves = [];

    // The shelves in the order they came, walked by index: switching an effect off may add a shelf for another that it starts.
    private readonly List<Shelf> _walk = [];

    static SpawnPool() => ProcessState.OnReset(() =>
    {
        Registry.Clear();
        InstantiateHook = null;
    });

    /// <summary>Makes the pools' inactive instances, at a position and rotation, in place of the plain template.</summary>
    public static Func<Template, Vector3, Quaternion, SceneObject>? InstantiateHook { get; set; }

    public static SpawnPool? Find(string name) => Registry.GetValueOrDefault(name);

    public bool Has(string templateName) => _shelves.ContainsKey(templateName);

    /// <summary>Adds a template. With <paramref name="limit"/> instances out, the next spawn takes back the oldest.</summary>
    public void Add(Template template, int limit)
    {
        var shelf = new Shelf(template, limit);
        _shelves.Add(template.Name, shelf);
        _walk.Add(shelf);
    }

    /// <summary>An active instance under <paramref name="parent"/>, placed as its template made it.</summary>
    public Transform Spawn(string templateName, Transform? parent)
    {
        var shelf = _shelves.GetValueOrDefault(templateName)
            ?? throw new ContentException($"The pool {name} holds no {templateName}.");
        shelf.Lent.RemoveAll(static loan => loan.Instance.Owner.IsDestroyed);
        if (shelf.Lent.Count >= shelf.Limit)
            Despawn(shelf.Lent[0].Instance);

        var loan = shelf.TakeFree() ?? new Loan(Instantiate(shelf.Template).Transform);
        shelf.Lent.Add(loan);
        loan.Reset(parent);
        loan.Instance.Owner.SetActive(true);
        return loan.Instance;
    }

    /// <summary>
    /// Takes an instance back, at once or after some seconds. Anything not on loan from this pool is left alone.
    /// </summary>
    public void Despawn(Transform instance, float seconds = 0)
    {
        foreach (var shelf in _walk)
        {
            if (shelf.LentAs(instance) is not { } loan)
                continue;
            if (seconds > 0)
                loan.TakeBackLater(seconds);
            else
                TakeBack(shelf, loan);
            return;
        }
    }

    public void DespawnAll()
    {
        for (var s = 0; s < _walk.Count; s++)
        {
            var shelf = _walk[s];
            while (shelf.Lent.Count > 0)
                TakeBack(shelf, shelf.Lent[0]);
        }
    }

    protected override void OnCreate() => Registry[name] = this;

    protected override void OnTeardown()
    {
        if (Find(name) == this)
            Registry.Remove(name);
    }

    private static SceneObject Instantiate(Template template) =>
        InstantiateHook?.Invoke(template, default, Quaternion.Identity) ?? template.Instantiate();

    // Instances given back for later are taken back here rather than by a routine each, so that an effect that plays and
    // goes allocates nothing.
    protected override void OnUpdate()
    {
        for (var s = 0; s < _walk.Count; s++)
        {
            var shelf = _walk[s];
            for (var i = shelf.Lent.Count - 1; i >= 0; i--)
            {
                if (i < shelf.Lent.Count && shelf.Lent[i].IsDue)
                    TakeBack(shelf, shelf.Lent[i]);
            }
        }
    }

    private void TakeBack(Shelf shelf, Loan loan)
    {
        loan.KeepLent();
        if (!shelf.Lent.Remove(loan) || loan.Instance.Owner.IsDestroyed)
            return;
        loan.Instance.Owner.SetActive(false);
        loan.Instance.SetParent(Transform, keepWorldPlacement: false);
        shelf.Free.Push(loan);
    }

    private sealed record Shelf(Template Template, int Limit)
    {
        public List<Loan> Lent { get; } = [];
        public Stack<Loan> Free { get; } = new();

        public Loan? LentAs(Transform instance)
        {
            foreach (var loan in Lent)
            {
                if (loan.Instance == instance)
                    return loan;
            }

            return null;
        }

        public Loan? TakeFree()
        {
            while (Free.TryPop(out var loan))
            {
                if (!loan.Instance.Owner.IsDestroyed)
                    return loan;
            }

            return null;
        }
    }

    private sealed class Loan(Transform instance)
    {
        private readonly Vector3 _position = (instance as UiRect)?.AnchoredPosition3D ?? default;
        private readonly Vector3 _scale = instance is UiRect ? instance.LocalScale : Vector3.One;
        private readonly Vector2 _size = (instance as UiRect)?.SizeDelta ?? default;

        // Sums of frame times fall a hair short of round durations.
        private const double Slack = 1e-6;

        private long _givenBackOnFrame;
        private double _dueTime = double.PositiveInfinity;

        public Transform Instance { get; } = instance;

        /// <summary>Whether a timed give-back has come due: from the next frame on, once its game time has passed.</summary>
        public bool IsDue => Clock.FrameCount > _givenBackOnFrame && Clock.Time + Slack >= _dueTime;

        public void TakeBackLater(float seconds) => (_givenBackOnFrame, _dueTime) = (Clock.FrameCount, Clock.Time + seconds);

        public void KeepLent() => _dueTime = double.PositiveInfinity;

        public void Reset(Transform? parent)
        {
            Instance.SetParent(parent, keepWorldPlacement: false);
            (Instance.LocalRotation, Instance.LocalScale) = (Quaternion.Identity, _scale);
            if (Instance is UiRect rect)
                (rect.SizeDelta, rect.AnchoredPosition3D) = (_size, _position);
            else
                Instance.LocalPosition = _position;
        }
    }
}
