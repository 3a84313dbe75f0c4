/*
 * Builds the water, lure and lens effects by adding particle systems to the scene object it is
 * given. Each public method sets how its systems emit, move and fade, and hands them a function
 * that makes one particle from the system's random source. Those functions share Drop for thrown
 * water and Froth for spreading foam, and both scatter through Outward. Nothing is kept between
 * calls, so a method can furnish any number of roots; WaterEffects combines several on one root to
 * make a pooled template.
 */
namespace Tidelark.Game;

/// <summary>The particle systems that the world's effects are put together from.</summary>
internal static class Sprays
{
    private static readonly Color Foam = Color.Hex(0xF4FDFF);
    private static readonly Color Aqua = Color.Hex(0xA8EEF8);
    /// <summary>
    /// Drop divides by the Y of this to find how long a drop lives, so it must stay below zero.
    /// </summary>
    private static readonly Vector3 Fall = new(0, -13, 0);

    /// <summary>A crown of water, the drops that it throws and the foam that it leaves.</summary>
    public static void Splash(SceneObject root, float size)
    {
        // A thrown drop climbs to its speed squared over twice gravity, so scaling speed by the
        // root of size makes the height grow in step with size.
        var speed = MathF.Sqrt(size);
        // The 90 is the burst of 60 plus 200 a second for 0.15 s; keep the three in step.
        root.Add(new ParticleSystem(dice => Jet(dice, size), 90)
        {
            SharedMaterial = Material.Transparent("spray"),
            Burst = 60,
            Rate = 200,
            Duration = 0.15f,
            Gravity = Fall,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.11f * speed,
            SizeOverLife = static life => 1 - life * 0.7f,
            AlphaOverLife = static life => 0.92f - life * life * 0.8f,
        });
        root.Add(new ParticleSystem(Bead, 60)
        {
            SharedMaterial = Material.Transparent("spray"),
            Burst = 60,
            Gravity = Fall,
            AlphaOverLife = static _ => 1,
        });
        root.Add(new ParticleSystem(dice => Froth(dice, size * 0.9f, size * 2.6f, 2.2f), 7)
        {
            SharedMaterial = WorldMaterials.OnWater("foam"),
            Burst = 7,
            Drag = 1.4f,
            Facing = ParticleFacing.Up,
            SizeOverLife = Spreading,
        });

        Particle Bead(Random dice) =>
            Drop(dice, size * 0.5f, 3.2f * speed, dice.Range(3, 8.5f) * speed, dice.Range(0.04f, 0.11f));
    }

    /// <summary>
    /// A ring ends at exactly the given size, as its curve runs from 0.12 to 0.12 + 1.6 - 0.72 = 1.
    /// Without seconds, new rings keep coming.
    /// </summary>
    public static void Rings(SceneObject root, float size, float perSecond, float seconds = float.PositiveInfinity) =>
        root.Add(new ParticleSystem(_ => new Particle { Size = size, Color = Foam, Lifetime = 1.7f }, 6)
        {
            SharedMaterial = WorldMaterials.OnWater("foam").SetKeyword("RING"),
            Burst = 1,
            Rate = perSecond,
            Duration = seconds,
            Facing = ParticleFacing.Up,
            SizeOverLife = static life => 0.12f + life * (1.6f - life * 0.72f),
            AlphaOverLife = static life => (1 - life) * 0.95f,
        });

    public static void Wake(SceneObject root)
    {
        root.Add(new ParticleSystem(dice => Froth(dice, 0.45f, 1.8f, 1.5f), 20)
        {
            SharedMaterial = WorldMaterials.OnWater("foam"),
            Burst = 3,
            Rate = 11,
            Drag = 1,
            Facing = ParticleFacing.Up,
            SizeOverLife = Spreading,
        });
        // The highest drop lives 2 * 4.2 / 13 = 0.65 s, so about 18 + 27 = 45 are out at once,
        // within the 48.
        root.Add(new ParticleSystem(dice => Drop(dice, 0.6f, 1.7f, dice.Range(1.6f, 4.2f), dice.Range(0.04f, 0.11f)), 48)
        {
            SharedMaterial = Material.Transparent("spray"),
            Burst = 18,
            Rate = 42,
            Gravity = Fall,
            Facing = ParticleFacing.Velocity,
        });
    }

    /// <summary>A dark patch under a fish, against which even a small silver one stands out.</summary>
    public static void Shadow(SceneObject root)
    {
        var material = WorldMaterials.OnWater("foam").SetKeyword("SHADOW");
        // Drawn one step before the other foam on the water, so that wake and rings lie over the
        // patch.
        material.Queue--;
        // Two a second, each living one second, overlap by half a life. Their fades add up to 1,
        // as 0.5 + 0.5 at a quarter and three quarters, so the patch stays evenly dark while it
        // follows the root.
        root.Add(new ParticleSystem(_ => new Particle { Size = 3.6f, Color = Color.Hex(0x042448, 0.6f), Lifetime = 1 }, 4)
        {
            SharedMaterial = material,
            Burst = 1,
            Rate = 2,
            IsWorldSpace = false,
            Facing = ParticleFacing.Up,
            AlphaOverLife = static life => 1 - MathF.Abs(life * 2 - 1),
        });
    }

    /// <summary>
    /// Emits nothing until it is told to play. At 260 a second and at most 0.65 s each, 169 sparks
    /// are alive, just within the 170.
    /// </summary>
    public static void LureTrail(SceneObject root) =>
        root.Add(new ParticleSystem(Spark, 170)
        {
            SharedMaterial = Material.Transparent("spray").SetKeyword("GLOW"),
            Rate = 260,
            PlaysOnEnable = false,
            SizeOverLife = static life => MathF.Min(life * 9, 1 - life * 0.85f),
        });

    /// <summary>Drops that land on the lens and creep down it. The object hangs on the camera.</summary>
    public static void LensDrops(SceneObject root)
    {
        // Without a depth test and late in the queue, the drops cover the scene however near its
        // objects are.
        var material = Material.Transparent("lensDrop");
        (material.DepthTest, material.Queue) = (false, RenderQueue.Transparent + 100);
        // Runs on unscaled time, so slow motion does not hold the drops up. They swell to full
        // size in the first 3% of life and fade over the last quarter.
        root.Add(new ParticleSystem(LensDrop, 44)
        {
            SharedMaterial = material,
            Burst = 12,
            Rate = 110,
            Duration = 0.28f,
            IsUnscaled = true,
            IsWorldSpace = false,
            Gravity = new Vector3(0, -0.02f, 0),
            SizeOverLife = static life => MathF.Min(0.4f + life * 22, 1),
            AlphaOverLife = static life => MathEx.SmoothStep(1, 0.75f, life),
        });
    }

    /// <summary>
    /// Starts at half size, is at 0.9 by mid-life and levels off near 1.
    /// </summary>
    private static float Spreading(float life) => 0.5f + life * (1.1f - life * 0.6f);

    private static Vector3 Outward(Random dice)
    {
        // The root spreads points evenly over the disc; a plain random radius would crowd them at
        // the centre. A draw of 0.25 gives 0.5, and half the radius holds a quarter of the area.
        var direction = dice.Direction() * MathF.Sqrt(dice.NextSingle());
        return new Vector3(direction.X, 0, direction.Y);
    }

    /// <summary>
    /// One outward vector sets both place and speed, so drops from the rim fly out fastest and the
    /// crown opens. Each lives until it is back at its starting height: a rise of 6.5 gives 2 * 6.5
    /// / 13 = 1 s.
    /// </summary>
    private static Particle Drop(Random dice, float radius, float spread, float rise, float size)
    {
        var outward = Outward(dice);
        return new Particle
        {
            Position = outward * radius,
            Velocity = outward * spread + Vector3.UnitY * rise,
            Size = size,
            Color = Color.Lerp(Foam, Aqua, dice.Range(-0.8f, 1)),
            Lifetime = 2 * rise / -Fall.Y,
        };
    }

    // The fastest jets are the thinnest, which tapers the crown from a solid foot to fine points.
    private static Particle Jet(Random dice, float size)
    {
        // One draw sets both rise and thickness. At size 1, a force of 0 gives a rise of 2.2 and a
        // width of 0.36, a force of 1 gives 7.4 and 0.11.
        var (force, speed) = (dice.NextSingle(), MathF.Sqrt(size));
        return Drop(dice, size * 0.62f, 1.9f * speed, (2.2f + force * 5.2f) * speed, size * (0.36f - force * 0.25f));
    }

    private static Particle Froth(Random dice, float radius, float size, float lifetime)
    {
        // Scaled by the radius before it becomes the velocity too, so a patch of any radius
        // spreads in the same proportion.
        var outward = Outward(dice) * radius;
        return new Particle
        {
            Position = outward,
            Velocity = outward * 1.5f,
            Size = size * dice.Range(0.8f, 1.2f),
            Color = Foam,
            Lifetime = lifetime,
        };
    }

    private static Particle Spark(Random dice) => new()
    {
        Velocity = new Vector3(dice.Direction() * dice.Range(0, 0.14f), 0),
        Size = dice.Range(0.07f, 0.2f),
        Color = Color.Lerp(Color.Hex(0xFFC531), Color.White, dice.Range(-0.3f, 0.7f)),
        Lifetime = dice.Range(0.3f, 0.65f),
    };

    // They keep above and below the middle of the picture, clear of the fish.
    private static Particle LensDrop(Random dice) => new()
    {
        Position = new Vector3(dice.Range(-0.42f, 0.42f), dice.Range(0.18f, 0.5f) * (dice.Next(2) * 2 - 1) + 0.04f, 1),
        Velocity = new Vector3(0, -MathF.Pow(dice.NextSingle(), 3) * 0.07f, 0),
        Size = 0.018f + MathF.Pow(dice.NextSingle(), 2.2f) * 0.075f,
        Angle = dice.Range(-0.3f, 0.3f),
        Color = Foam,
        Lifetime = dice.Range(1.8f, 2.1f),
    };
}
