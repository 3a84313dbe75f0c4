/*
 * Covers the path from an address to a living object: spawning and despawning through SpawnSystem
 * and SpawnPool, and loading sprites, scenes and atlases through ResourcesLoadHelper. The
 * constructor registers two small templates, Buoy and Card, and a parent whose children show
 * whether anything was left behind. Loads are asynchronous, so tests either await them through the
 * host or start them and step a frame. Loaded assets are counted by their holders, which
 * AssertNobodyHolds makes visible.
 */
namespace Tidelark.Game.Tests;

public sealed class LoadingTests : HostedTest
{
    private const string Coin = "Sprites/coin.png";

    private readonly SpawnSystem _spawner;
    private readonly Transform _parent;

    public LoadingTests()
    {
        _spawner = Attach(new SpawnSystem());
        _parent = new SceneObject("Parent").Transform.Place(new Vector3(1, 2, 3));
        Assets.InstanceProvider = new ContainerInstanceProvider();
        // The scale of 9 is there to be overridden: a spawned buoy must come out at scale 1.
        var buoy = new Template("Buoy", root => root.Add<Buoy>().Transform.LocalScale = new Vector3(9));
        Assets.Register("Object", buoy, "Particle");
        Assets.Register("View", Template.Ui("Card", root => root.Rect.AnchoredPosition = new Vector2(7, 8)));
    }

    [Fact]
    public void ASpawnStartsAtItsParentsOriginUnlessItIsAViewWithItsOwnLayout()
    {
        var turn = Euler.ToRotation(0, 90, 0);
        var buoy = Host.Await(_spawner.SpawnAsync(SpawnCategory.Object, "Buoy", _parent, Vector3.One, turn))!;
        var card = Host.Await(_spawner.SpawnAsync(SpawnCategory.View, "Card", _parent, defaultActive: false))!;

        // The buoy sits at its parent's position without the turn that was passed in, while the
        // card keeps the position of 7, 8 from its template.
        Assert.Equal((_parent.Position, Quaternion.Identity, Vector3.One), (buoy.Position, buoy.Rotation, buoy.LocalScale));
        Assert.Equal(new Vector2(7, 8), card.Owner.Rect.AnchoredPosition);
        Assert.Equal((true, false), (buoy.Owner.ActiveSelf, card.Owner.ActiveSelf));
    }

    [Fact]
    public void TheHooksRouteEveryKindOfSpawnThroughAContainer()
    {
        var container = new Container();
        container.Bind("red");
        // Asynchronous spawns, spawns from a loaded category and spawns from a pool each create
        // objects in their own way. All three must pass through the container, or the buoy's Paint
        // would stay null.
        ContainerInstanceProvider.InstantiateDelegates = SpawnSystem.InstantiateDelegates = container.InstantiateAt;
        container.BindToSpawnPool();
        // The spawn that does not wait can use only what was loaded for its category beforehand.
        _spawner.Load(SpawnCategory.Gear, [new TemplateDesc("Buoy", "Object")]);
        var pool = Attach(new SpawnPool("Pool"));
        pool.Add(Host.Await(ResourcesLoadHelper.LoadAssetsAsync<Template>(AssetLabel.Particle)).Single(), limit: 1);

        Assert.Equal("red", Host.Await(_spawner.SpawnAsync<Buoy>(SpawnCategory.Object, "Buoy", _parent)).Paint);
        Assert.Equal("red", _spawner.Spawn<Buoy>(SpawnCategory.Gear, "Buoy", _parent).Paint);
        Assert.Equal("red", pool.Spawn("Buoy", _parent).Owner.Require<Buoy>().Paint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledSpawnGivesNothingAndLeavesNothing(bool parentIsGone)
    {
        if (parentIsGone)
            _parent.Owner.Destroy();
        // Gives the destruction a frame to take effect, so the spawn meets a parent that is really
        // gone.
        Host.Step();

        // The token is cancelled before the call starts. The result is null and no exception, so
        // callers have to check for null.
        Assert.Null(Host.Await(_spawner.SpawnAsync(SpawnCategory.Object, "Buoy", _parent, token: new(canceled: true))));
        Assert.Empty(_parent.Children);
    }

    [Fact]
    public void FailuresNameWhatIsMissingAndLeaveNothing()
    {
        // Gear is now known but empty, and Skill is never loaded. So a missing category and a
        // missing name within a known one fail with different messages.
        _spawner.Load(SpawnCategory.Gear, []);

        Fails<ContentException>("Fish/Kraken.template",
            () => Host.Await(_spawner.SpawnAsync(SpawnCategory.Fish, "Kraken", _parent)));
        // The card itself loads, but has no Buoy on it. The instance made on the way must be
        // removed again, as the check of the children shows.
        Fails<InvalidOperationException>("Buoy",
            () => Host.Await(_spawner.SpawnAsync<Buoy>(SpawnCategory.View, "Card", _parent)));
        Fails<KeyNotFoundException>("Skill 는 존재하지 않는 카테고리이다.", () => _spawner.Spawn(SpawnCategory.Skill, "Net", _parent));
        Fails<KeyNotFoundException>("Net", () => _spawner.Spawn(SpawnCategory.Gear, "Net", _parent));
        // Started outside Fails, so the call itself must not throw; the error comes only when the
        // download is awaited.
        var download = ResourcesLoadHelper.DownloadDependenciesAsync(AssetLabel.Remote);
        Fails<ContentException>("Remote", () => Host.Await(download));
        Assert.Empty(_parent.Children);

        // Assert.Throws wants exactly this type and rejects a derived one.
        static void Fails<T>(string naming, Action action)
            where T : Exception => Assert.Contains(naming, Assert.Throws<T>(action).Message);
    }

    [Fact]
    public void AStrangerIsDestroyedLikeAnInstanceButWithAWarning()
    {
        _spawner.Despawn(Host.Await(_spawner.SpawnAsync(SpawnCategory.Object, "Buoy", _parent))!);
        _spawner.Despawn(_parent.Owner.AddChild("Stranger").Transform);
        Host.Step();

        Assert.Empty(_parent.Children);
        // A single log entry for two despawns: the spawned buoy goes silently and only the
        // stranger is reported.
        Assert.Contains("Stranger", Assert.Single(Host.Log).Message);
    }

    [Fact]
    public void AnImageIsHiddenUntilItsLatestSpriteArrivesAndHoldsOnlyThatOne()
    {
        var image = SceneObject.CreateUi("Icon").Add(new Image());
        Host.Await(ResourcesLoadHelper.LoadSpriteSimplifyNameAsync("Sprites", "coin", image, nativeSize: true));
        var coin = image.Sprite!;
        Assert.Equal(coin.Size, image.Owner.Rect.Size);

        // Two loads race for one image. Until one is applied the image is off and without a
        // sprite, and the later request wins. The coin, held by the first load and asked for again
        // here, must end up with no holder.
        ResourcesLoadHelper.LoadSpriteAsync(Coin, image).Forget();
        ResourcesLoadHelper.LoadSpriteAsync("Sprites/fish.png", image).Forget();
        Assert.Equal((false, null), (image.Enabled, image.Sprite));
        Host.Step();
        Assert.Equal((true, "fish"), (image.Enabled, image.Sprite?.Name));
        AssertNobodyHolds(Coin);
    }

    [Fact]
    public void ASpriteThatArrivesAfterItsImageHasGoneIsGivenBack()
    {
        var image = SceneObject.CreateUi("Icon").Add(new Image());
        image.Owner.Destroy();
        Host.Step();
        // The load still completes after its image has gone, so its sprite must be released
        // instead of being assigned.
        Host.Await(ResourcesLoadHelper.LoadSpriteAsync(Coin, image));

        Assert.Null(image.Sprite);
        AssertNobodyHolds(Coin);
    }

    [Fact]
    public void MapsAtlasesAndKeysFollowTheAddressRules()
    {
        Assets.Register("Map/Bay.scene", () => new SceneTemplate("Bay"));
        Assets.Register("Atlas/Icons.atlas", () => new SpriteAtlas("Icons", []));
        // Must come before the request below, which is answered from the atlas address only once
        // the helper is hooked in.
        ResourcesLoadHelper.Initialize();
        SpriteAtlas? atlas = null;
        SpriteAtlas.Request("Icons", loaded => atlas = loaded);
        // The label and the first address both lead to Buoy, yet it comes back only once.
        object[] keys = [AssetLabel.Particle, "Object/Buoy.template", "View/Card.template"];

        Assert.Equal("Bay", Host.Await(ResourcesLoadHelper.LoadSceneAsync("Bay", SceneLoadMode.Additive)).Name);
        Assert.Equal("Icons", atlas?.Name);
        var templates = Host.Await(ResourcesLoadHelper.LoadAssetsAsync<Template>(keys));
        Assert.Equal(["Buoy", "Card"], templates.Select(template => template.Name));
        // A carriage return at the end of an address, as left by splitting text with Windows line
        // ends, is ignored. A missing resource gives null instead of an error.
        Assert.Equal("coin", ResourcesLoadHelper.LoadResources<Sprite>(Coin + "\r")?.Name);
        Assert.Null(ResourcesLoadHelper.LoadResources<Sprite>("Sprites/absent.png"));
    }

    private static void AssertNobodyHolds(string address)
    {
        // If nobody else holds the asset, releasing it unloads it and the next load makes a new
        // object; with another holder the same object would return. The last load keeps a hold of
        // its own, so call this at the end of a test.
        var sprite = Assets.Load<Sprite>(address);
        Assets.Release(sprite);
        Assert.NotSame(sprite, Assets.Load<Sprite>(address));
    }

    private sealed class Buoy : Component
    {
        /// <summary>
        /// Stays null unless a container creates the buoy, which is how a test tells the two apart.
        /// </summary>
        [Inject] public readonly string? Paint = null;
    }
}
