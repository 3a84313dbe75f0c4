using R3;

namespace Tidelark.Navigation;

/// <summary>One request to open a view or change the scene. It serves once: the navigator releases its parameters.</summary>
public sealed class Configuration
{
    private bool _isReleased;

    private Configuration(Builder builder)
    {
        Name = builder.GetName()!;
        TemplateName = builder.GetTemplateName()!;
        Layer = builder.GetUiLayer();
        Parameters = builder.GetParameters() ?? ParametersPool.Get();
        TransitionType = builder.GetTransitionType();
        AutoSorting = builder.AutoSorting();
    }

    /// <summary>The view's name in the navigator, or the scene's name.</summary>
    public string Name { get; }

    public string TemplateName { get; }

    public ContentLayer Layer { get; }

    public Parameters Parameters { get; }

    public TransitionType TransitionType { get; }

    public bool AutoSorting { get; }

    public override string ToString() => Name;

    /// <summary>Hands the parameters back, once only: by then the pool may have lent them to another request.</summary>
    internal void ReleaseParameters()
    {
        if (!_isReleased)
            ParametersPool.Release(Parameters);
        _isReleased = true;
    }

    /// <summary>A scope at whose end the parameters are released, however the request has ended.</summary>
    internal IDisposable LendParameters() => Disposable.Create(ReleaseParameters);

    /// <summary>Collects a request's values; by default it asks for a page without a transition.</summary>
    public sealed class Builder
    {
        private string? _name;
        private string? _templateName;
        private ContentLayer _layer = ContentLayer.Page;
        private Parameters? _parameters;
        private TransitionType _transitionType = TransitionType.None;
        private bool _autoSorting = true;

        public Builder SetName(string name, bool sameTemplate = false)
        {
            _name = name;
            return sameTemplate ? SetTemplateName(name) : this;
        }

        public Builder SetTemplateName(string templateName) => Set(out _templateName, templateName);

        public Builder SetLayer(ContentLayer layer) => Set(out _layer, layer);

        public Builder SetParameters(Parameters? parameters) => Set(out _parameters, parameters);

        public Builder SetTransitionType(TransitionType transitionType) => Set(out _transitionType, transitionType);

        public Builder SetAutoSorting(bool autoSorting) => Set(out _autoSorting, autoSorting);

        public string? GetName() => _name;

        public string? GetTemplateName() => _templateName;

        public ContentLayer GetUiLayer() => _layer;

        public Parameters? GetParameters() => _parameters;

        public TransitionType GetTransitionType() => _transitionType;

        public bool AutoSorting() => _autoSorting;

        public Configuration Build() => new(this);

        private Builder Set<T>(out T field, T value)
        {
            field = value;
            return this;
        }
    }
}
