/*
 * Tests a container that binds values, injects them into fields, methods and constructors, and
 * builds scene objects from templates. Small nested classes play the parts: readers record what
 * was injected by the time they are created, installers add bindings for the objects at and below
 * their own, and three plain classes depend on each other in a circle or on themselves.
 */
namespace Tidelark.Engine.Tests;

public sealed class ContainerTests : HostedTest
{
    private readonly Container _container = new();

    [Fact]
    public void AnInstanceIsBoundThenInjectedAndCreatedOnlyWhenActivated()
    {
        _container.Bind("outer");
        var instance = _container.Instantiate(new Template("Page", root =>
        {
            root.Add<Reader>();
            var scope = root.AddChild("Scope");
            // This reader is added before the installers beside it and still expects both
            // suffixes, so installers must run before the components of their object are injected.
            scope.Add<Reader>();
            scope.Add(new Suffixer("+first"));
            // The second installer is injected with what the first has bound. The text grows from
            // "outer" to "outer+first" and then to "outer+first+second".
            scope.Add(new Suffixer("+second"));
            scope.AddChild("Below").Add<Reader>();
            root.AddChild("Beside").Add<Reader>();
        }));
        var readers = instance.GetAllInChildren<Reader>();
        Assert.All(readers, reader => Assert.Null(reader.SeenAtCreation));

        instance.SetActive(true);
        // The order is root, Scope, Below, Beside. The last one sees plain "outer", as the
        // bindings made in Scope do not reach its siblings.
        Assert.Equal(
            ["outer", "outer+first+second", "outer+first+second", "outer"],
            readers.Select(reader => reader.SeenAtCreation));
    }

    [Fact]
    public void AMissingBindingIsNamedAndLeavesNoHalfMadeInstance()
    {
        var template = new Template("Page", root => root.Add<Reader>());

        Assert.Contains("String", Assert.Throws<InvalidOperationException>(() => _container.Instantiate(template)).Message);
        // Injection fails after the template has built its object, so the container has to remove
        // that object again.
        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void BindingsComeAndGoWhileRunningAndAChildSeesItsParents()
    {
        var child = new Container(_container);
        _container.Bind("parent");
        child.Bind("child");
        child.Bind("named", id: "id");
        Assert.Equal(("child", "named"), (child.Resolve<string>(), child.Resolve<string>("id")));

        // Once its own binding is gone, the child falls back to its parent's, and to null when
        // that is gone too.
        child.Unbind<string>();
        Assert.Equal("parent", child.Resolve<string>());
        _container.Unbind<string>();
        Assert.Null(child.TryResolve<string>());
    }

    [Fact]
    public void FieldsMayFormACycleButConstructorsMayNot()
    {
        // Hen and Egg can exist before their fields are filled, so each can be given the other.
        // Snake needs a finished Snake before it can be constructed.
        _container.BindSingle<Hen>();
        _container.BindSingle<Egg>();
        _container.BindSingle<Snake>();
        var hen = _container.Resolve<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        Assert.Same(hen.Egg, _container.Resolve<Egg>());
        Assert.Throws<InvalidOperationException>(() => _container.Resolve<Snake>());
    }

    [Fact]
    public void ASingleWhoseInjectionFailedIsNeverHandedOutHalfFilled()
    {
        _container.BindSingle<Hen>();
        // There is no Egg yet, so the hen is constructed but cannot be filled. If that hen were
        // kept as the single, the second Resolve would return it with a null Egg.
        Assert.Throws<InvalidOperationException>(() => _container.Resolve<Hen>());

        _container.BindSingle<Egg>();
        Assert.NotNull(_container.Resolve<Hen>().Egg);
    }

    private abstract class ReaderBase : Component
    {
        /// <summary>
        /// Private and declared in the base class, so the injector has to look at the fields of
        /// base types as well as those of the component's own.
        /// </summary>
        [Inject] private readonly string _text = null!;

        public string? SeenAtCreation { get; private set; }

        protected override void OnCreate() => SeenAtCreation = _text;
    }

    private sealed class Reader : ReaderBase
    {
        [Inject(Optional = true)] public Hen? Hen = null;

        /// <summary>
        /// Adds a component to the object in the middle of its injection, so the injector must cope
        /// with a component list that grows as it works.
        /// </summary>
        [Inject]
        private void Construct() => Owner.Add<MeshFilter>();
    }

    private sealed class Suffixer(string suffix) : Installer
    {
        [Inject] private readonly string _text = null!;

        public override void InstallBindings() => Container.Bind(_text + suffix);
    }

    private sealed class Hen
    {
        [Inject] public readonly Egg Egg = null!;
    }

    private sealed class Egg
    {
        [Inject] public readonly Hen Hen = null!;
    }

    private sealed class Snake(Snake tail)
    {
        public Snake Tail => tail;
    }
}
