// In a namespace of its own, so that importing the foundation does not make System.Console ambiguous.
namespace Tidelark.Foundation.Diagnostics;

/// <summary>Records the newest log messages. Whoever wants to see them calls <see cref="ConsoleWindow"/> every frame.</summary>
public sealed class Console : Component
{
    private const float Row = ImmediateGui.LineHeight;

    private static readonly Dictionary<LogType, Color> logTypeColors = new()
    {
        [LogType.Assert] = Color.White,
        [LogType.Error] = new Color(1, 0, 0, 1),
        [LogType.Exception] = new Color(1, 0, 0, 1),
        [LogType.Log] = Color.White,
        [LogType.Warning] = new Color(1, 1, 0, 1),
    };

    public readonly List<Log> logs = [];
    public Key toggleKey = Key.BackQuote;
    public int logMax = 200;
    public bool show;

    /// <summary>Whether a message that repeats the one before it is left out.</summary>
    public bool collapse;

    private const float margin = 20;
    private readonly Rect titleBarRect = new(0, 0, 10000, 20);
    private Rect windowRect = new(margin, margin, Screen.Width - 2 * margin, Screen.Height - 2 * margin);
    private Vector2 scrollPosition;

    /// <summary>Draws the window for this frame: the messages, then the Clear, Collapse and Close controls.</summary>
    public void ConsoleWindow(int windowId)
    {
        windowRect = ImmediateGui.BeginWindow(windowRect, $"Console {windowId}", titleBarRect);
        var (width, controlsTop) = (windowRect.Width, windowRect.Height - 2 * Row);
        DrawMessages(new Rect(0, titleBarRect.Height, width, controlsTop - titleBarRect.Height));

        if (ImmediateGui.Button(new Rect(0, controlsTop, width / 2, Row), "Clear", "Clear the contents of the console."))
            logs.Clear();
        collapse = ImmediateGui.Toggle(
            new Rect(width / 2, controlsTop, width / 2, Row), collapse, "Collapse", "Hide repeated messages.");
        if (ImmediateGui.Button(new Rect(0, controlsTop + Row, width, Row), "Close", "Close to the console."))
            show = false;
        ImmediateGui.End();
    }

    protected override void OnEnable() => GameLog.Received += Record;

    protected override void OnDisable() => GameLog.Received -= Record;

    protected override void OnUpdate() => show ^= Input.GetKeyDown(toggleKey);

    private void Record(LogEntry entry)
    {
        logs.Add(new Log(entry.Message, entry.StackTrace, entry.Type));
        if (logs.Count > logMax)
            logs.RemoveRange(0, logs.Count - logMax);
    }

    private void DrawMessages(Rect area)
    {
        var rows = 0;
        for (var i = 0; i < logs.Count; i++)
            rows += IsListed(i) ? 1 : 0;

        scrollPosition = ImmediateGui.BeginScroll(area, scrollPosition, rows * Row);
        for (int i = 0, row = 0; i < logs.Count; i++)
        {
            if (IsListed(i))
                ImmediateGui.Label(new Rect(0, row++ * Row, area.Width, Row), logs[i].message, logTypeColors[logs[i].type]);
        }
        ImmediateGui.End();
    }

    private bool IsListed(int index) => !collapse || index == 0 || logs[index].message != logs[index - 1].message;

    /// <summary>One recorded message.</summary>
    public readonly record struct Log(string message, string stackTrace, LogType type);
}
