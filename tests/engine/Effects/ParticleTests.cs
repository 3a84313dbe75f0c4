/*
 * Checks how many particles a system emits, where they fly, how stopping and hiding act on systems
 * below, and where effects get their dice. Most tests use particles that stand still and live for
 * one second, so that counts depend only on burst, rate, duration and time.
 */
namespace Tidelark.Engine.Tests;

public sealed class ParticleTests : HostedTest
{
    /// <summary>
    /// The rate adds rate times duration: 80 for 0.25 seconds gives 20. In the last row 5 and 200
    /// would make 205, but 64 is the capacity.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(0, 80, 20)]
    [InlineData(5, 800, 64)]
    public void ASystemEmitsItsBurstAndItsRateForItsDurationUpToItsCapacity(int burst, float rate, int count)
    {
        // The duration is not a whole number of these frames, so the last one must be cut short.
        // Three full frames at a rate of 80 would emit 22 particles, not 20.
        Host.FrameTime = 3f / 32;
        var system = Attach(new ParticleSystem(Still) { Burst = burst, Rate = rate, Duration = 0.25f });
        Host.StepSeconds(0.5f);
        Assert.Equal((count, false), (system.Particles.Length, system.IsEmitting));

        Host.StepSeconds(1);
        Assert.Equal(0, system.Particles.Length);
    }

    [Fact]
    public void ParticlesAreThrownAlongTheEmittersAxesAndLeftBehindByIt()
    {
        var system = Attach(new ParticleSystem(dice => Still(dice) with { Velocity = Vector3.UnitZ }) { Burst = 1 });
        // A quarter turn about Y points the emitter's Z axis along the world's X, so half a second
        // at speed 1 moves the particle 0.5 along X.
        system.Transform.Place(Vector3.UnitY, new Vector3(0, 90, 0));
        Host.Step();
        system.Transform.Position = new Vector3(50);
        Host.StepSeconds(0.5f);

        Near.Equal(new Vector3(0.5f, 1, 0), system.Particles[0].Position);
    }

    [Fact]
    public void StoppingReachesTheSystemsBelowAndHidingClearsTheAir()
    {
        var root = Attach(new ParticleSystem(Still));
        var below = root.Owner.AddChild("Mist").Add(new ParticleSystem(Still) { Rate = 100 });
        Host.Step(5);
        root.Stop();
        var count = below.Particles.Length;
        Host.Step(5);
        Assert.Equal((8, 8), (count, below.Particles.Length));

        root.Owner.SetActive(false);
        Assert.Equal(0, below.Particles.Length);
    }

    [Fact]
    public void EffectsLeaveTheGamesRollsAloneAndRepeatOnANewHost()
    {
        var roll = Rng.Value;
        var size = FirstSize();
        Host.Restart();

        // The effect rolls before the game does this time. The game's roll is still the same, so
        // the two do not draw from one sequence.
        Assert.Equal((size, roll), (FirstSize(), Rng.Value));

        float FirstSize()
        {
            var system = Attach(new ParticleSystem(dice => Still(dice) with { Size = dice.Range(0, 1) }) { Burst = 1 });
            Host.Step();
            return system.Particles[0].Size;
        }
    }

    private static Particle Still(Random dice) => new() { Lifetime = 1, Size = 1 };
}
