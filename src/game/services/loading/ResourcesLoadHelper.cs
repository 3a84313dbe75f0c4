/*
 * Turns the game's paths, labels and names into catalogue addresses and leaves loading,
 * instantiating and releasing to Assets and Scenes. The overloads differ in the address they
 * build: some put RootPath in front and others pass the text on as it is, so the same text can
 * name different assets. The callback forms await the load and then run the callback; the sprite
 * methods build on them to fill an image. What was loaded is given back through the Release
 * methods, and a sprite on an image through ReleaseSpriteSafe.
 */
namespace Tidelark.Game;

/// <summary>The game's address rules over the asset catalogue.</summary>
public static class ResourcesLoadHelper
{
    public const string RootPath = Assets.RootPath;

    /// <summary>
    /// Belongs in one-time set-up: the event keeps one entry per subscription, so a second call
    /// would load and deliver each requested atlas twice.
    /// </summary>
    public static void Initialize() => SpriteAtlas.Requested += RequestLateBindingAtlas;

    /// <summary>
    /// The callback overload adds no RootPath, so the atlas "Reef" is sought at "Atlas/Reef" plus
    /// the suffix. The event's caller does not wait; the atlas reaches it through the callback.
    /// </summary>
    public static void RequestLateBindingAtlas(string atlasName, Action<SpriteAtlas> callback) =>
        LoadAssetAsync($"Atlas/{atlasName}{SpriteAtlas.Suffix}", callback).Forget();

    /// <summary>
    /// The catalogue is local and ready as soon as it is filled, so there is never anything to wait for or to download.
    /// </summary>
    public static Task InitializeAssetCatalogAsync() => Task.CompletedTask;

    /// <summary>
    /// The yield hands control back before the size is read, so the caller gets an unfinished task
    /// although the lookup itself is synchronous.
    /// </summary>
    public static async Task<long> GetDownloadSizeAsync(AssetLabel label)
    {
        await Task.Yield();
        return Assets.DownloadSize(label.ToString());
    }

    /// <summary>
    /// Fetches nothing, as the catalogue is local: it only runs the size query and hides the number
    /// behind a plain Task.
    /// </summary>
    public static Task DownloadDependenciesAsync(AssetLabel label) => GetDownloadSizeAsync(label);

    /// <summary>
    /// The static type of the argument picks the overload. "A/b" held as an object loads "A/b",
    /// while the same text held as a string loads RootPath + "/A/b".
    /// </summary>
    public static Task<T> LoadAssetAsync<T>(object key)
        where T : class => Assets.LoadAsync<T>($"{key}");

    public static Task<T> LoadAssetAsync<T>(string path)
        where T : class => Assets.LoadAsync<T>($"{RootPath}/{path}");

    /// <summary>
    /// Takes a full address, without RootPath. If the load fails, the callback is not run and the
    /// error stays in the returned task.
    /// </summary>
    public static async Task LoadAssetAsync<T>(string address, Action<T> callback)
        where T : class => callback(await Assets.LoadAsync<T>(address));

    public static Task<T> LoadAssetAsyncBySimplifyName<T>(string address)
        where T : class => Assets.LoadAsync<T>(address);

    public static Task<IReadOnlyList<T>> LoadAssetsAsync<T>(AssetLabel label)
        where T : class => Assets.LoadLabelAsync<T>(label.ToString());

    /// <summary>The union of what the keys name; a key is a label or an address.</summary>
    public static async Task<IReadOnlyList<T>> LoadAssetsAsync<T>(IEnumerable<object> keys)
        where T : class =>
        await Task.WhenAll(keys.SelectMany(key => Assets.Locate($"{key}")).Distinct().Select(Assets.LoadAsync<T>));

    /// <summary>
    /// Goes through the union overload, so the callback starts only after all assets have loaded,
    /// and runs once for each distinct address.
    /// </summary>
    public static async Task LoadAssetsAsync<T>(object key, Action<T> callback)
        where T : class
    {
        foreach (var asset in await LoadAssetsAsync<T>([key]))
            callback(asset);
    }

    public static async Task LoadAssetsAsync<T>(IEnumerable<object> keys, Action<IReadOnlyList<T>> callback)
        where T : class => callback(await LoadAssetsAsync<T>(keys));

    public static Task LoadSpriteAsync(string address, Action<Sprite> callback) => LoadAssetAsync(address, callback);

    /// <summary>Gives back the image's sprite and keeps the image hidden until the new one has arrived.</summary>
    public static Task LoadSpriteAsync(string address, Image image)
    {
        ReleaseSpriteSafe(image);
        image.Enabled = false;
        return LoadSpriteAsync(address, sprite =>
        {
            // An earlier request for the same image may have arrived in the meantime.
            ReleaseSpriteSafe(image);
            // By now the image is empty again, whether or not another request filled it while this
            // one was loading.
            Show(sprite, image, nativeSize: false);
        });
    }

    /// <summary>
    /// Folder "Icons" and name "carp" give the address "Icons/carp.png".
    /// </summary>
    public static Task LoadSpriteSimplifyNameAsync(string folder, string spriteName, Image image, bool nativeSize = false) =>
        LoadSpriteAsync($"{folder}/{spriteName}.png", sprite => Show(sprite, image, nativeSize));

    /// <summary>
    /// Clearing the reference after the release keeps a second call from releasing the same sprite
    /// again.
    /// </summary>
    public static void ReleaseSpriteSafe(Image image)
    {
        if (image.Sprite is { } sprite)
            ReleaseSprite(sprite);
        image.Sprite = null;
    }

    public static void ReleaseSprite(Sprite sprite) => Assets.Release(sprite);

    public static Task<SceneObject> InstantiateAsync(string path, Transform? parent) =>
        Assets.InstantiateAsync($"{RootPath}/{path}", parent);

    public static async Task InstantiateAsync<T>(string address, Transform? parent, Action<T> callback, bool defaultActive = true)
        where T : class
    {
        // The active state is set before the callback runs, so the callback sees the instance as
        // the caller asked for it.
        var instance = await Assets.InstantiateAsync(address, parent);
        instance.SetActive(defaultActive);
        callback(instance.Require<T>());
    }

    public static Task<SceneObject> InstantiateAsyncSimplifyName(string address, Transform? parent) =>
        Assets.InstantiateAsync(address, parent);

    public static Task<SceneObject> InstantiateTemplateBySimplifyNameAsync(string folder, string name, Transform? parent) =>
        Assets.InstantiateAsync($"{folder}/{name}{Template.Suffix}", parent);

    public static void ReleaseInstance(SceneObject instance) => Assets.ReleaseInstance(instance);

    public static void Release(object asset) => Assets.Release(asset);

    /// <summary>
    /// A list held as a plain object would pick the overload above and be released as if it were
    /// one asset.
    /// </summary>
    public static void Release<T>(IReadOnlyList<T> assets)
        where T : class
    {
        foreach (var asset in assets)
            Assets.Release(asset);
    }

    public static Task<LoadedScene> LoadSceneAsync(string mapName, SceneLoadMode mode) =>
        Scenes.LoadAddress($"{SpawnCategory.Map}/{mapName}{SceneTemplate.Suffix}", mode).Completion;

    public static Task UnloadSceneAsync(LoadedScene scene) => Scenes.UnloadAsync(scene);

    /// <summary>Loads a built-in resource at once, or gives null when there is none at that path.</summary>
    public static T? LoadResources<T>(string path)
        where T : class => Assets.Exists(Clean(path)) ? Assets.Load<T>(Clean(path)) : null;

    /// <summary>
    /// The type is known only after loading, so each address is loaded as an object and then
    /// filtered by T.
    /// </summary>
    public static T[] LoadResourcesAll<T>(string path)
        where T : class => [.. Assets.AddressesIn(Clean(path)).Select(Assets.Load<object>).OfType<T>()];

    public static async Task<T?> LoadResourcesAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return LoadResources<T>(path);
    }

    public static void UnloadAsset(object? asset)
    {
        if (asset is not null)
            Assets.Release(asset);
    }

    /// <summary>
    /// Drops carriage returns, which a path cut from text with Windows line ends still carries:
    /// "a/b\r" becomes "a/b".
    /// </summary>
    private static string Clean(string path) => path.Replace("\r", "", StringComparison.Ordinal);

    private static void Show(Sprite sprite, Image image, bool nativeSize)
    {
        // The image may have been destroyed during the load. Nothing else would then hold the
        // sprite, so it is given back here.
        if (image.IsDestroyed)
        {
            ReleaseSprite(sprite);
            return;
        }

        image.Enabled = true;
        image.Sprite = sprite;
        // The native size comes from the sprite, so this has to follow the assignment.
        if (nativeSize)
            image.SetNativeSize();
    }
}
