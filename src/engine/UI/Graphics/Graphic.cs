namespace Tidelark.Engine;

/// <summary>Something that a canvas draws, and that touches can land on. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private Rect? _builtFor;
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _tintStart;
    private float _tintDuration;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether touches land on the graphic's rectangle, even where it is clear.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Replaces the overlay's own shader.</summary>
    public Material? Material
    {
        get;
        set
        {
            field = value;
            SetMaterialDirty();
        }
    }

    /// <summary>Multiplies everything the graphic draws. Controls show their state with it and leave the colour alone.</summary>
    public Color Tint =>
        _tintDuration > 0 ? Color.Lerp(_tintFrom, _tintTo, (float)(Clock.UnscaledTime - _tintStart) / _tintDuration) : _tintTo;

    internal ShineEffect? Shine { get; set; }

    /// <summary>Fades the tint, alpha included, in unscaled time.</summary>
    public void CrossFadeTint(Color tint, float seconds) =>
        (_tintFrom, _tintTo, _tintStart, _tintDuration) = (Tint, tint, Clock.UnscaledTime, seconds);

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void SetMeshDirty() => _builtFor = null;

    /// <summary>Announces that the texture or the material has changed.</summary>
    public virtual void SetMaterialDirty() => SetMeshDirty();

    internal void Draw(OverlayBatch batch, in UiWalk.Inherited state)
    {
        var tint = Tint;
        tint = tint.WithAlpha(tint.A * state.Alpha);
        var toScreen = Transform.LocalToScreen();
        if (tint.A * Color.A > 0 && toScreen.GetDeterminant() != 0)
            Emit(batch, toScreen, tint, state);
    }

    private protected virtual void Emit(OverlayBatch batch, Matrix3x2 toScreen, Color tint, in UiWalk.Inherited state)
    {
        if (_builtFor != UiRect.Rect)
        {
            _mesh.Clear();
            BuildMesh(_mesh);
            _builtFor = UiRect.Rect;
        }

        _mesh.Emit(batch, toScreen, Color, tint, Material, state.Clip);
        if (Shine?.MaterialNow() is { } shine)
            _mesh.Emit(batch, toScreen, Color, tint, shine, state.Clip);
    }

    protected virtual void BuildMesh(UiMesh mesh) { }

    protected override void OnEnable()
    {
        var parts = UiParts.Of(UiRect);
        if (parts.Graphic != null)
            GameLog.Error($"{Owner} has two graphics; give each an object of its own.");
        parts.Graphic = this;
    }

    protected override void OnDisable() => UiParts.Of(UiRect).Graphic = null;

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void Reshape<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        SetMeshDirty();
    }
}
