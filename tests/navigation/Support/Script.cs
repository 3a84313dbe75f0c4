namespace Tidelark.Navigation.Tests;

/// <summary>Records what views and scenes are told, as "Name.Hook", and lets a test cut in at any of those moments.</summary>
public sealed class Script
{
    private readonly List<string> _trace = [];
    private readonly Dictionary<string, Action> _cues = [];

    /// <summary>A copy of the parameters that each view or scene was last given.</summary>
    public Dictionary<string, Dictionary<string, object?>> Received { get; } = [];

    public void Note(string name, string hook, Parameters? parameters = null)
    {
        _trace.Add($"{name}.{hook}");
        if (parameters is not null)
            Received[name] = new(parameters);
        if (_cues.Remove(_trace[^1], out var cue))
            cue();
    }

    public Task NoteAsync(string name, string hook, Parameters? parameters = null)
    {
        Note(name, hook, parameters);
        return Task.CompletedTask;
    }

    /// <summary>Runs the cue the next time the moment comes.</summary>
    public void At(string moment, Action cue) => _cues[moment] = cue;

    public void FailAt(string moment) => At(moment, () => throw new InvalidDataException(moment));

    /// <summary>What has happened since the last call, separated by spaces.</summary>
    public string Take()
    {
        var text = string.Join(' ', _trace);
        _trace.Clear();
        return text;
    }
}
