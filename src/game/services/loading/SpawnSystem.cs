/*
 * Makes template instances in two ways. SpawnAsync builds a catalogue address from category and
 * name, while the synchronous Spawn looks the name up among the descriptions that Load has
 * registered and uses their path. Initialize empties those descriptions, so Load has to come after
 * it and before Spawn. Despawn takes the transform that either way returned and gives its owner
 * back to the catalogue.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Creates and releases template instances by category and name.</summary>
public sealed class SpawnSystem : Component
{
    /// <summary>
    /// Only the synchronous path reads this; SpawnAsync and LoadAsync work without any registered
    /// description.
    /// </summary>
    private readonly Dictionary<SpawnCategory, List<TemplateDesc>> _templateDescs = [];

    // The instances of each template; nothing fills it.
    private readonly Dictionary<Template, List<SceneObject>> _instanceDict = [];

    static SpawnSystem() => ProcessState.OnReset(() => (InstantiateDelegates, DestroyDelegates) = (null, null));

    /// <summary>
    /// Used by the synchronous path alone, and separate from the property of the same name on
    /// ContainerInstanceProvider. While it is null, the template instantiates itself.
    /// </summary>
    public static InstantiateDelegate? InstantiateDelegates { get; set; }
    public static Action<SceneObject>? DestroyDelegates { get; set; }

    /// <summary>The new instance, or null when the token was cancelled while it loaded.</summary>
    public async Task<Transform?> SpawnAsync(
        SpawnCategory category, string templateName, Transform? parent, bool defaultActive = true,
        CancellationToken token = default)
    {
        SceneObject instance;
        try
        {
            instance = await ResourcesLoadHelper.InstantiateAsyncSimplifyName(AddressOf(category, templateName), parent);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // The parent has gone as well, so nothing was built.
            return null;
        }

        // The load is not given the token, so a cancel during it shows up only here. The finished
        // instance is then handed back instead of returned.
        if (token.IsCancellationRequested)
        {
            ResourcesLoadHelper.ReleaseInstance(instance);
            return null;
        }

        instance.SetActive(defaultActive);
        return instance.Transform;
    }

    /// <summary>The position and the rotation are not applied: an instance always starts at its parent's origin.</summary>
    public Task<Transform?> SpawnAsync(
        SpawnCategory category, string templateName, Transform? parent, Vector3 position, Quaternion rotation,
        bool defaultActive = true, CancellationToken token = default) =>
        SpawnAsync(category, templateName, parent, defaultActive, token);

    /// <summary>
    /// Null stands for a cancelled token, and none is passed here, so the result can be taken as
    /// not null.
    /// </summary>
    public async Task<T> SpawnAsync<T>(SpawnCategory category, string templateName, Transform? parent, bool defaultActive = true)
        where T : class => RequireOrDespawn<T>((await SpawnAsync(category, templateName, parent, defaultActive))!);

    public void Despawn(Transform instance) => ResourcesLoadHelper.ReleaseInstance(instance.Owner);

    /// <summary>
    /// Loads the templates but registers no description, so it does not make a name known to Spawn.
    /// </summary>
    public Task LoadAsync(SpawnCategory category, IEnumerable<string> templateNames) =>
        ResourcesLoadHelper.LoadAssetsAsync<Template>(templateNames.Select(name => AddressOf(category, name)));

    public void Initialize() => _templateDescs.Clear();

    /// <summary>Makes templates known to the synchronous <see cref="Spawn(SpawnCategory, string, Transform?)"/>.</summary>
    public void Load(SpawnCategory category, IEnumerable<TemplateDesc> descs) =>
        _templateDescs.GetOrAdd(category).AddRange(descs);

    public Transform Spawn(SpawnCategory category, string name, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var template = Assets.Load<Template>(GetTemplateDesc(category, name).FullPath + Template.Suffix);
        var instance = InstantiateTemplate(template, position, rotation, parent);
        // Replaces the placement passed in just above, so the instance starts at its parent's
        // origin as it does with SpawnAsync.
        ContainerInstanceProvider.ResetTransform(instance);
        // Instantiate leaves the instance inactive; it is switched on only once it is in place.
        instance.SetActive(true);
        return instance.Transform;
    }

    public Transform Spawn(SpawnCategory category, string name, Transform? parent) =>
        Spawn(category, name, parent, Vector3.Zero, Quaternion.Identity);

    public T Spawn<T>(SpawnCategory category, string name, Transform? parent)
        where T : class => Spawn(category, name, parent).Owner.Require<T>();

    /// <summary>
    /// An unknown category and an unknown name fail with separate messages. If a name was
    /// registered twice, the first entry wins.
    /// </summary>
    public TemplateDesc GetTemplateDesc(SpawnCategory category, string name) =>
        (_templateDescs.GetValueOrDefault(category) ?? throw new KeyNotFoundException($"{category} 는 존재하지 않는 카테고리이다."))
        .Find(desc => desc.TemplateName == name) ?? throw new KeyNotFoundException($"{name} 는 존재하지 않는 템플릿이다.");

    private static SceneObject InstantiateTemplate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        ContainerInstanceProvider.Instantiate(InstantiateDelegates, template, position, rotation, parent);

    /// <summary>
    /// An instance that lacks T is despawned before Require is called, so a failed request does not
    /// leave it in the scene.
    /// </summary>
    private T RequireOrDespawn<T>(Transform instance)
        where T : class
    {
        if (instance.Owner.Get<T>() is null)
            Despawn(instance);
        return instance.Owner.Require<T>();
    }

    /// <summary>
    /// Category Fish and name "carp" give "Fish/carp" plus the template suffix.
    /// </summary>
    private static string AddressOf(SpawnCategory category, string templateName) => $"{category}/{templateName}{Template.Suffix}";
}
