namespace Tidelark.Engine.Tests;

/// <summary>A fresh engine and a journal of what happened in which order.</summary>
public abstract class JournalTest : HostedTest
{
    protected List<string> Journal { get; } = [];

    private protected Probe NewProbe(string name) => new(name, Journal);

    private protected Probe Spawn(string name, Component? parent = null) =>
        new SceneObject(name, parent?.Transform).Add(NewProbe(name));

    /// <summary>Empties the journal and returns its entries, or only those that contain one of the words.</summary>
    protected string Take(params string[] words)
    {
        var text = string.Join(' ', Journal.Where(entry => words.Length == 0 || words.Any(entry.Contains)));
        Journal.Clear();
        return text;
    }
}
