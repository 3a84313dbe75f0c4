/*
 * Builds a navigator of the tested type on a headless canvas and gives it three view groups, a
 * curtain, a touch blocker and its own spawn and despawn functions. Derived tests start operations
 * on the navigator and drive them through the host; SpawnAsync then builds a template to suit the
 * requested name and records the new view. The list of spawned views is what View and AssertViews
 * read, so destroyed views stay in it and are filtered out later.
 */
namespace Tidelark.Navigation.Tests;

/// <summary>A navigator on a real canvas. Its views fade, take touches and have a close button.</summary>
public abstract class NavigatorTest<T> : IDisposable where T : Navigator<T>, new()
{
    private readonly List<ViewController> _spawned = [];

    protected NavigatorTest()
    {
        var canvas = Host.CreateCanvas();
        Navigator = canvas.Add(new T
        {
            contentViewGroup = canvas.Child("Content").Stretch(),
            popupViewGroup = canvas.Child("Popups").Stretch(),
            systemViewGroup = canvas.Child("System").Stretch(),
            fadeTransition = canvas.Child("Curtain").Stretch().With(new Image()).Add(new TransitionController()),
            transitionProgressObject = canvas.Child("Blocker").Stretch().With(new Image()).Owner,
            SpawnAsync = SpawnAsync,
            Despawn = instance => instance.Owner.Destroy(),
        });
    }

    protected HeadlessHost Host { get; } = new();

    protected Script Script { get; } = new();

    protected T Navigator { get; }

    protected CanvasGroup Curtain => Navigator.fadeTransition!.SelfCanvasGroup;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The name's first letter chooses the layer: P for a popup, S for a system dialog, else a page.</summary>
    protected static Configuration Request(string name, TransitionType transition = TransitionType.None) =>
        new Configuration.Builder()
            .SetName(name, sameTemplate: true)
            .SetLayer(name[0] switch { 'P' => ContentLayer.Popup, 'S' => ContentLayer.System, _ => ContentLayer.Page })
            .SetTransitionType(transition)
            .Build();

    /// <summary>
    /// Takes the latest spawn, because a name can be spawned again after its first view was
    /// destroyed. Throws if no view of that name was spawned.
    /// </summary>
    protected ResultViewController View(string name) => (ResultViewController)_spawned.Last(view => view.Owner.Name == name);

    /// <summary>Lets the operation fail, and checks that it leaves the navigator at rest.</summary>
    protected TError Fails<TError>(Task operation) where TError : Exception
    {
        // The operation is already running when it arrives here; awaiting it through the host
        // rethrows its error. The type has to match exactly, as a derived exception fails the
        // assertion.
        var error = Assert.Throws<TError>(() => Host.Await(operation));
        AssertUnlocked();
        return error;
    }

    protected void AssertUnlocked() => Assert.Equal(
        (false, false, false, 0f),
        (Navigator.transitionProgressObject!.ActiveSelf, Navigator.IsBackKeyLocked, Curtain.BlocksRaycasts, Curtain.Alpha));

    /// <summary>Checks which views exist, in the order of their spawning; a put-away one is written in brackets.</summary>
    protected void AssertViews(string expected)
    {
        Host.Step();
        // A view counts as shown only with its flag set, its object active and its alpha at
        // exactly 1, so a half-faded view is bracketed too. With A put away behind B the text is
        // "(A) B".
        var names = _spawned.Where(view => !view.IsDestroyed).Select(view =>
            view is { Showed: true, Owner.ActiveInHierarchy: true, effector.canvasGroup.Alpha: 1 }
                ? view.Owner.Name
                : $"({view.Owner.Name})");
        Assert.Equal(expected, string.Join(' ', names));
    }

    private async Task<ViewController> SpawnAsync(string templateName, Transform parent)
    {
        // Waits a frame before it can fail, so a missing template breaks an operation that is
        // already under way.
        await Wait.NextFrame();
        if (templateName.EndsWith("Missing"))
            throw new ContentException(templateName);

        var template = Template.Ui(templateName, root =>
        {
            var effector = root.Rect.With(new Image()).With(new CanvasGroup()).Add(new ViewControllerEffector());
            var close = root.Rect.Child("Close").Place(Anchor.Center, 200, 200).With(new Image()).Add(new Button());
            root.Add<ViewController>(templateName[0] == 'S'
                ? new SystemDialogController { effector = effector, CloseButton = close }
                : new ScriptedPopup(Script) { effector = effector, CloseButton = close });
        });
        _spawned.Add(template.Instantiate(parent).Require<ViewController>());
        return _spawned[^1];
    }
}
