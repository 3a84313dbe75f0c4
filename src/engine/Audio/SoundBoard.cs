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
        if (Prepared(name) is not { } group)
            return false;
        Mixer.Play(group, group.Sound!, Bus(group.Bus));
        return true;
    }

    /// <summary>
    /// Reads a group's sound ahead of its first play, which would otherwise read it, as a long piece of music is best not
    /// read in the middle of play. A group that has no sound is logged and stays silent, as on playing it.
    /// </summary>
    public static void Prepare(string name) => Prepared(name);

    private static SoundGroup? Prepared(string name)
    {
        if (Silent.Contains(name))
            return null;
        try
        {
            var group = Groups.GetValueOrDefault(name) ?? throw new ContentException($"There is no sound group {name}.");
            group.Sound ??= Sound.Load(name);
            return group;
        }
        catch (ContentException error)
        {
            Silent.Add(name);
            GameLog.Warning(error.Message);
            return null;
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
