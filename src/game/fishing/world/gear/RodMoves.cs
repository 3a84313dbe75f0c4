namespace Tidelark.Game;

/// <summary>The rod's animation: for each trigger, how it is held and how far it bends as the seconds pass.</summary>
internal sealed class RodMoves(Transform grip, Transform[] joints)
{
    private static readonly Stance Resting = new(Lift: 32, Turn: -6, Bend: 12);
    private static readonly Stance DrawnBack = new(Lift: 66, Turn: -4, Bend: -52);
    private static readonly Stance Released = new(Lift: 17, Turn: -2, Bend: 14);
    private static readonly Stance Waiting = new(Lift: 24, Turn: 5, Bend: 10);
    private static readonly Stance Struck = new(Lift: 56, Turn: 9, Bend: 105);
    private static readonly Stance Loaded = new(Lift: 45, Turn: 10, Bend: 84);

    public Animator CreateAnimator()
    {
        var animator = new Animator([grip, .. joints]);
        Add(RodTrigger.Ready, t => Resting with { Lift = Resting.Lift + MathF.Sin(t * 1.05f) * 0.7f }, fadeIn: 0.45f);
        Add(RodTrigger.CastingThrow, Throw, fadeIn: 0.08f);
        Add(RodTrigger.CastingComplete, t => Waiting with { Bend = Waiting.Bend + Nibble(t) }, fadeIn: 0.4f);
        Add(RodTrigger.Hit, Strike, fadeIn: 0.06f);
        Add(RodTrigger.Pull, t => Straining(Struck, t), fadeIn: 0.2f);
        Add(RodTrigger.Off, t => Straining(Stance.Lerp(Waiting, Loaded, 0.5f), t), fadeIn: 0.25f);
        Add(RodTrigger.LandingPull01, t => Straining(Struck, t * 2), fadeIn: 0.2f);
        Add(RodTrigger.LandingPull02, t => new Stance(Lift: 64, Turn: 16, Bend: 40 + Quiver(t) * 40), fadeIn: 0.25f);
        return animator;

        void Add(RodTrigger trigger, Func<float, Stance> stance, float fadeIn) => animator
            .AddState(new AnimationClip(trigger.ToString(), t => Hold(stance(t))) { FadeIn = fadeIn })
            .AddTransition(trigger.ToString(), trigger.ToString());
    }

    // The whip is over by the release, so the tip is where the cast was aimed from when the lure leaves it a frame later.
    private static Stance Throw(float t)
    {
        const float Release = RodController.BackSwing + RodController.ForwardSwing;
        var swing = MathEx.SmoothStep(RodController.BackSwing - 0.02f, Release, t);
        var stance = Stance.Lerp(
            Stance.Lerp(Resting, DrawnBack, MathEx.SmoothStep(0, RodController.BackSwing - 0.04f, t)), Released, swing);
        return stance with { Bend = stance.Bend - MathF.Sin(swing * MathF.PI) * 35 + Quiver(MathF.Max(t - Release, 0)) * 16 };
    }

    private static Stance Strike(float t) =>
        Stance.Lerp(Stance.Lerp(Waiting, Struck, MathEx.SmoothStep(0, 0.14f, t)), Straining(Loaded, t),
            MathEx.SmoothStep(0.25f, 0.8f, t));

    private static Stance Straining(Stance stance, float t) => new(
        stance.Lift + MathF.Sin(t * 2.6f) * 3.5f,
        stance.Turn + MathF.Sin(t * 1.3f) * 1.5f,
        stance.Bend + MathF.Sin(t * 2.6f - 0.5f) * 10 + MathF.Sin(t * 17) * 2.2f + MathF.Sin(t * 7.3f) * 3);

    private static float Quiver(float t) => MathF.Sin(t * 17) * MathF.Exp(-t * 3.5f) * MathEx.SmoothStep(0.03f, 0.16f, t);

    /// <summary>The tip dips in bursts once something has begun to mouth the lure.</summary>
    private static float Nibble(float t) =>
        MathEx.SmoothStep(1.8f, 4, t) * MathF.Max(MathF.Sin(t * 4), 0) * (1 + MathF.Sin(t * 24)) * 9;

    private void Hold(Stance stance)
    {
        grip.LocalRotation = Euler.ToRotation(-stance.Lift, stance.Turn, -30);

        // The thinner the blank, the more of the bend it takes.
        var shares = joints.Length * (joints.Length + 1) / 2f;
        for (var i = 0; i < joints.Length; i++)
            joints[i].LocalRotation = Euler.ToRotation(stance.Bend * (i + 1) / shares, 0, 0);
    }

    /// <summary>Degrees above level, to the right, and of downward curve along the whole blank.</summary>
    private readonly record struct Stance(float Lift, float Turn, float Bend)
    {
        public static Stance Lerp(Stance a, Stance b, float t) =>
            new(float.Lerp(a.Lift, b.Lift, t), float.Lerp(a.Turn, b.Turn, t), float.Lerp(a.Bend, b.Bend, t));
    }
}
