/*
 * Tests a pool that lends instances of templates, takes them back at once or after a delay, and
 * reuses them up to a limit. The constructor registers one template with a limit of two, and the
 * tests tell reuse from creation by comparing references. Time is moved on by stepping the host,
 * so delayed returns fall due at known moments.
 */
namespace Tidelark.Engine.Tests;

public sealed class SpawnPoolTests : HostedTest
{
    private const string Splash = nameof(Splash);

    private readonly SpawnPool _pool;

    public SpawnPoolTests()
    {
        _pool = Attach(new SpawnPool("Effects"));
        _pool.Add(new Template(Splash, _ => { }), limit: 2);
    }

    [Fact]
    public void AtItsLimitThePoolTakesOverTheOldestAndResetsIt()
    {
        // Moved and turned here, so that the position and rotation checked below show a real
        // reset. Under the new parent the instance must sit at the parent's own place.
        var oldest = _pool.Spawn(Splash, null).Place(Vector3.One, Vector3.One);
        _pool.Spawn(Splash, null);
        var parent = new SceneObject("Lure").Transform.Place(Vector3.UnitZ);

        Assert.Same(oldest, _pool.Spawn(Splash, parent));
        Assert.Equal((Vector3.UnitZ, Quaternion.Identity, true), (oldest.Position, oldest.Rotation, oldest.Owner.ActiveSelf));
    }

    [Fact]
    public void ADelayedReturnNeverCutsShortALaterLoan()
    {
        var splash = _pool.Spawn(Splash, null);
        // Two returns are pending for one loan. The one at 0.5 ends it; the one at 1 falls due
        // during the next loan of the same instance and must be ignored.
        _pool.Despawn(splash, 1);
        _pool.Despawn(splash, 0.5f);
        Host.StepSeconds(0.6f);
        Assert.False(splash.Owner.ActiveSelf);

        Assert.Same(splash, _pool.Spawn(Splash, null));
        Host.StepSeconds(2);
        Assert.True(splash.Owner.ActiveSelf);
    }

    [Fact]
    public void AnInstanceReturnedTwiceOrDestroyedIsNotLentTwiceOrAgain()
    {
        // Covers destruction both while lent and while on the shelf. Both places under the limit
        // are then held by dead instances, and the pool must still lend a live one.
        var (lent, shelved) = (_pool.Spawn(Splash, null), _pool.Spawn(Splash, null));
        _pool.Despawn(shelved);
        lent.Owner.Destroy();
        shelved.Owner.Destroy();
        Host.Step();
        var fresh = _pool.Spawn(Splash, null);
        Assert.False(fresh.Owner.IsDestroyed);

        _pool.Despawn(fresh);
        _pool.Despawn(fresh);
        // Had the second return shelved the instance again, these two calls would both lend it.
        Assert.NotSame(_pool.Spawn(Splash, null), _pool.Spawn(Splash, null));
    }

    // Switching an effect off may start one that the pool has not lent before, while the pool walks its shelves.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectThatStartsOneOfANewKindAsItGoesIsTakenBackAndTheNewOneLent(bool isTimed)
    {
        Transform? ripple = null;
        var isArmed = false;
        _pool.Add(
            new Template("Spark", root => root.Add(new SwitchOff(() =>
            {
                // Switching off does nothing until the test arms it, and then acts once, so only
                // the return under test starts the ripple.
                if (!isArmed)
                    return;
                isArmed = false;
                _pool.Add(new Template("Ripple", _ => { }), limit: 1);
                ripple = _pool.Spawn("Ripple", null);
            }))),
            limit: 1);
        var spark = _pool.Spawn("Spark", null);
        isArmed = true;

        if (isTimed)
        {
            _pool.Despawn(spark, 0.5f);
            Host.StepSeconds(1);
        }
        else
        {
            _pool.DespawnAll();
        }

        // A timed return takes back the spark alone, so the ripple stays active. DespawnAll must
        // also take back the ripple that appeared while it was running.
        Assert.Equal((false, isTimed), (spark.Owner.ActiveSelf, ripple!.Owner.ActiveSelf));
        Assert.Same(spark, _pool.Spawn("Spark", null));
    }

    private sealed class SwitchOff(Action onDisable) : Component
    {
        protected override void OnDisable() => onDisable();
    }
}
