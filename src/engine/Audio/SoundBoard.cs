namespace Tidelark.Engine;

/// <summary>Plays sound groups by name, on their buses. A group that has no sound is logged once and stays silent.</summary>
public static class SoundBoard
{
    private const string GroupsFile = "Sounds/groups.json";

    private static readonly Dictionary<string, SoundBus> Buses = [];
    private static readonly HashSet<string> Silent = [];
    private static Dictionary<string, SoundGroup>? _groups;

    static SoundBoard() => ProcessState.OnReset(() =>
    {
        Buses.Clear();
        Silent.Clear();
        (_groups, Mixer) = (null, new Mixer());
    });

    public static Mixer Mixer { get; private set; } = new();

    public static IReadOnlyDictionary<string, SoundGroup> Groups =>
        _groups ??= ContentFiles.Exists(GroupsFile) ? ContentFiles.ReadJson<Dictionary<string, SoundGroup>>(GroupsFile) : [];

    public static SoundBus Bus(string name) => Buses.GetValueOrDefault(name) ?? (Buses[name] = new SoundBus());

    /// <summary>Returns whether the group is now sounding.</summary>
    public static bool Play(string name)
    {
        if (Silent.Contains(name))
            return false;
        try
        {
            var group = Groups.GetValueOrDefault(name) ?? throw new ContentException($"There is no sound group {name}.");
            Mixer.Play(group, group.Sound ??= Sound.Load(name), Bus(group.Bus));
            return true;
        }
        catch (ContentException error)
        {
            Silent.Add(name);
            GameLog.Warning(error.Message);
            return false;
        }
    }

    public static bool IsPlaying(string name) => Groups.TryGetValue(name, out var group) && Mixer.IsPlaying(group);

    public static void SetMuted(string name, bool muted) => Groups.GetValueOrDefault(name)?.IsMuted = muted;

    public static void Stop(string name)
    {
        if (Groups.TryGetValue(name, out var stopped))
            Mixer.Stop(group => group == stopped);
    }

    public static void StopBus(string bus) => Mixer.Stop(group => group.Bus == bus);

    public static void StopEverything() => Mixer.Stop(static _ => true);
}
