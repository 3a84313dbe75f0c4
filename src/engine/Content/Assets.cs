namespace Tidelark.Engine;

/// <summary>
/// The asset catalogue. An address is either registered in code or the path of a content file: ".png" files load as
/// sprites and ".txt" files as texts. An asset is shared between those who load it and dropped when the last releases it.
/// </summary>
public static class Assets
{
    /// <summary>An asset's full path is this, a slash and its address. Either may be asked for.</summary>
    public const string RootPath = "Assets/Bundles";

    private const string BordersFile = "Sprites/borders.json";

    private static readonly Dictionary<string, Entry> ByAddress = [];
    private static readonly Dictionary<object, Entry> ByAsset = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<string, List<string>> ByLabel = [];
    private static Dictionary<string, float[]>? _borders;

    static Assets() => ProcessState.OnReset(() =>
    {
        ByAddress.Clear();
        ByAsset.Clear();
        ByLabel.Clear();
        (InstanceProvider, _borders) = (null, null);
    });

    public static IInstanceProvider? InstanceProvider { get; set; }

    public static void Register(string address, Func<object> make, string? label = null)
    {
        ByAddress[address] = new Entry(make);
        if (label is not null)
            Label(address, label);
    }

    /// <summary>Registers a template at "folder/name.template".</summary>
    public static void Register(string folder, Template template, string? label = null) =>
        Register($"{folder}/{template.Name}{Template.Suffix}", () => template, label);

    public static void Label(string address, string label)
    {
        if (!ByLabel.TryGetValue(label, out var addresses))
            ByLabel[label] = addresses = [];
        if (!addresses.Contains(address))
            addresses.Add(address);
    }

    public static bool Exists(string address) => ByAddress.ContainsKey(Short(address)) || ContentFiles.Exists(Short(address));

    public static IReadOnlyList<string> AddressesOf(string label) =>
        ByLabel.GetValueOrDefault(label) ?? throw new ContentException($"No asset carries the label {label}.");

    /// <summary>The addresses that a key stands for: those of the label of that name, or the key itself.</summary>
    public static IReadOnlyList<string> Locate(string key) => ByLabel.GetValueOrDefault(key) ?? [key];

    /// <summary>The registered addresses and the loadable files directly in a folder.</summary>
    public static IEnumerable<string> AddressesIn(string folder)
    {
        var files = Directory.Exists(ContentFiles.PathOf(folder)) ? Directory.GetFiles(ContentFiles.PathOf(folder)) : [];
        return files.Where(file => Path.GetExtension(file) is ".png" or ".txt")
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Union(ByAddress.Keys.Where(address => address.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The bytes still to fetch for a label: none, since everything ships with the game. An unknown label fails.
    /// </summary>
    public static long DownloadSize(string label)
    {
        AddressesOf(label);
        return 0;
    }

    public static T Load<T>(string address)
        where T : class
    {
        address = Short(address);
        if (!ByAddress.TryGetValue(address, out var entry))
        {
            if (!ContentFiles.Exists(address))
                throw new ContentException($"No asset has the address {address}.");
            ByAddress[address] = entry = new Entry(() => ReadFile(address));
        }

        if ((entry.Asset ??= entry.Make()) is not T asset)
            throw new ContentException($"The asset at {address} is not a {typeof(T).Name}.");
        ByAsset[asset] = entry;
        entry.Users++;
        return asset;
    }

    /// <summary>Loads later in the frame, never during the call.</summary>
    public static async Task<T> LoadAsync<T>(string address)
        where T : class
    {
        await Task.Yield();
        return Load<T>(address);
    }

    /// <summary>
    /// Loads as <see cref="Load{T}"/> does, but makes an asset that no one holds on another thread, beside the frame loop,
    /// and hands it over on the frame loop. Only for an asset whose maker reads content and shares nothing with the frames.
    /// </summary>
    public static async Task<T> LoadBesideAsync<T>(string address)
        where T : class
    {
        address = Short(address);
        if (!App.Machine.DoesWorkInline && ByAddress.TryGetValue(address, out var entry) && entry.Asset is null)
        {
            var made = await Task.Run(entry.Make);

            // Someone may have loaded it meanwhile, or the catalogue started afresh.
            if (entry.Asset is null && ByAddress.GetValueOrDefault(address) == entry)
                entry.Asset = made;
            else
                (made as IDisposable)?.Dispose();
        }

        return Load<T>(address);
    }

    public static async Task<IReadOnlyList<T>> LoadLabelAsync<T>(string label)
        where T : class
    {
        await Task.Yield();
        return [.. AddressesOf(label).Select(Load<T>)];
    }

    /// <summary>Gives back one reference. Anything that the catalogue did not hand out is ignored.</summary>
    public static void Release(object asset)
    {
        if (!ByAsset.TryGetValue(asset, out var entry) || --entry.Users > 0)
            return;
        ByAsset.Remove(asset);
        entry.Asset = null;
        (asset as IDisposable)?.Dispose();
    }

    /// <summary>Loads a template and makes an inactive instance of it.</summary>
    public static async Task<SceneObject> InstantiateAsync(string address, Transform? parent)
    {
        var template = await LoadAsync<Template>(address);
        if (parent is { Owner.IsDestroyed: true })
        {
            Release(template);
            throw new OperationCanceledException();
        }

        return InstanceProvider?.ProvideInstance(template, parent) ?? App.Container.Instantiate(template, parent);
    }

    public static void ReleaseInstance(SceneObject instance)
    {
        if (InstanceProvider is null)
            instance.Destroy();
        else
            InstanceProvider.ReleaseInstance(instance);
    }

    private static string Short(string address) =>
        address.StartsWith(RootPath + "/", StringComparison.Ordinal) ? address[(RootPath.Length + 1)..] : address;

    private static object ReadFile(string address)
    {
        var name = Path.GetFileNameWithoutExtension(address);
        return Path.GetExtension(address) switch
        {
            ".png" => new Sprite(name, ContentFiles.ReadTexture(address)) { Border = BorderOf(name) },
            ".txt" => new TextAsset(name, ContentFiles.ReadText(address)),
            _ => throw new ContentException($"The catalogue cannot load {address}."),
        };
    }

    private static Vector4 BorderOf(string sprite)
    {
        _borders ??= ContentFiles.Exists(BordersFile) ? ContentFiles.ReadJson<Dictionary<string, float[]>>(BordersFile) : [];
        return _borders.TryGetValue(sprite, out var border) ? new Vector4(border) : default;
    }

    private sealed class Entry(Func<object> make)
    {
        public Func<object> Make => make;
        public object? Asset { get; set; }
        public int Users { get; set; }
    }
}
