using System.Reflection;

namespace Tidelark.Engine;

/// <summary>Hands objects what they depend on. It sees its parent's bindings and can bind and unbind at any time.</summary>
public sealed class Container
{
    private readonly Dictionary<(Type Type, string? Id), Binding> _bindings = [];
    private readonly Container? _parent;

    public Container(Container? parent = null)
    {
        _parent = parent;
        Bind(this);
    }

    /// <summary>Binds an instance as it is, replacing an earlier binding.</summary>
    public T Bind<T>(T instance, string? id = null)
        where T : class
    {
        _bindings[(typeof(T), id)] = new Binding { Instance = instance };
        return instance;
    }

    /// <summary>Binds one instance, constructed with resolved arguments and injected when it is first asked for.</summary>
    public void BindSingle<T>()
        where T : class => BindSingle(() => (T)Construct(typeof(T)));

    /// <summary>Binds one instance, made by <paramref name="make"/> and injected when it is first asked for.</summary>
    public void BindSingle<T>(Func<T> make)
        where T : class => _bindings[(typeof(T), null)] = new Binding { Make = make };

    /// <summary>Makes every single instance now, so that one which cannot be made fails here and not at its first use.</summary>
    public void MakeSingles()
    {
        foreach (var (type, id) in _bindings.Keys.ToArray())
            Find(type, id);
    }

    public void Unbind<T>(string? id = null) => _bindings.Remove((typeof(T), id));

    public T Resolve<T>(string? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, string? id = null) =>
        Find(type, id)
            ?? throw new InvalidOperationException($"Nothing is bound as {type.Name}{(id is null ? "" : $" \"{id}\"")}.");

    public T? TryResolve<T>(string? id = null)
        where T : class => (T?)Find(typeof(T), id);

    /// <summary>Fills the marked fields of <paramref name="target"/>, then calls its marked methods.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        var points = InjectionPoints.Of(target.GetType());
        foreach (var (field, mark) in points.Fields)
        {
            if ((mark.Optional ? Find(field.FieldType, mark.Id) : Resolve(field.FieldType, mark.Id)) is { } value)
                field.SetValue(target, value);
        }

        foreach (var method in points.Methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method), null);
        return target;
    }

    /// <summary>Builds a template, runs its installers and injects its components. The caller activates the result.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var instance = template.Instantiate(parent);
        try
        {
            InjectHierarchy(instance);
            return instance;
        }
        catch
        {
            instance.DestroyNow();
            throw;
        }
    }

    private void InjectHierarchy(SceneObject target)
    {
        var container = this;
        foreach (var installer in target.Components.OfType<Installer>().ToArray())
        {
            installer.Container = container = new Container(container);
            container.Inject(installer).InstallBindings();
        }

        // Copies, because an injected method may add to the object that it is on.
        foreach (var component in target.Components.Where(component => component is not Installer).ToArray())
            container.Inject(component);
        foreach (var child in target.Transform.Children.ToArray())
            container.InjectHierarchy(child.Owner);
    }

    private object? Find(Type type, string? id)
    {
        if (!_bindings.TryGetValue((type, id), out var binding))
            return _parent?.Find(type, id);
        return binding.Instance ?? Make(type, binding);
    }

    private object Make(Type type, Binding binding)
    {
        if (binding.IsBeingMade)
            throw new InvalidOperationException($"{type.Name} is needed to construct itself; only fields may form a cycle.");
        binding.IsBeingMade = true;
        try
        {
            // The instance is stored before it is injected, which is what lets fields form cycles.
            return Inject(binding.Instance = binding.Make!());
        }
        catch
        {
            binding.Instance = null;
            throw;
        }
        finally
        {
            binding.IsBeingMade = false;
        }
    }

    private object Construct(Type type)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor), null);
    }

    private object[] Arguments(MethodBase method) =>
        Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));

    private sealed class Binding
    {
        public object? Instance { get; set; }
        public Func<object>? Make { get; init; }
        public bool IsBeingMade { get; set; }
    }
}
