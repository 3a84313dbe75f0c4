using static Tidelark.Engine.MathEx;
using State = Tidelark.Game.FishController.AnimationState;

namespace Tidelark.Game;

/// <summary>The nine animation states that every fish has.</summary>
internal static class FishAnimations
{
    /// <summary>Outlasts the leap's three moves, so that the landing drag never starts under them.</summary>
    private const float JumpSeconds = 3.6f;

    private const float StruggleSeconds = 1.3f;

    /// <summary>
    /// In body lengths: the fish fights with its back and flank out of the water, or it would be lost at that distance.
    /// </summary>
    private const float Ride = 0.05f;

    public static Animator Create(FishRig rig)
    {
        AnimationClip Clip(State state, Func<float, FishPose> pose) => new(state.ToString(), time => rig.Apply(pose(time)));
        AnimationClip Portrait(State state, Func<float, FishPose> poseAt) => Clip(state, time =>
        {
            var pose = poseAt(time);
            return pose with { Attitude = pose.Attitude + rig.PortraitAttitude, Display = 1 };
        });

        return new Animator(rig.PosedBones)
            .AddState(Clip(State.Idle, time => Circle(time, 1.5f, 24)))
            .AddState(Clip(State.WarmUp, time => Circle(time, 2.6f, 34)))
            .AddState(Clip(State.Swim, time => Swim(time, rig)) with { FadeIn = 0.3f })
            .AddState(Clip(State.Jump, time => Jump(time, rig)) with { Duration = JumpSeconds, Next = nameof(State.Swim) })
            .AddState(Clip(State.LandingDrag, Landing))
            .AddState(Clip(State.LandingJump, time => Thrash(time, 1) with { Attitude = new(-35 * MathF.Cos(time), 0, 0) }))
            .AddState(Portrait(State.Struggle, Struggle) with { Duration = StruggleSeconds, Next = nameof(State.StruggleIdle) })
            .AddState(Portrait(State.StruggleIdle, time => Hover(time, 0.75f)) with { FadeIn = 0.4f })
            .AddState(Portrait(State.SuccessIdle, time => Hover(time, 0.45f)))
            .AddTransition(FishController.ParameterKeyJump, nameof(State.Jump), from: nameof(State.Swim))
            .AddTransition(FishController.ParameterKeyJump, nameof(State.Jump), from: nameof(State.Jump));
    }

    private static float Wave(float time, float perSecond) => MathF.Sin(MathF.Tau * perSecond * time);

    /// <summary>Nosing from side to side at the lure.</summary>
    private static FishPose Circle(float time, float beatsPerSecond, float swing) => new()
    {
        Beats = beatsPerSecond * time,
        Swing = swing,
        Curl = -25 * Wave(time + 0.8f, 0.3f),
        Gasp = 0.5f + 0.5f * Wave(time, 1.2f),
        Attitude = new Vector3(-8, 55 * Wave(time, 0.3f), 0),
        Lift = Ride,
    };

    private static FishPose Swim(float time, FishRig rig) => new()
    {
        Beats = 3 * time,
        Swing = 38,
        Curl = -0.6f * rig.Turning,
        Gasp = 0.4f,
        Attitude = new Vector3(7 * Wave(time, 0.9f), rig.Heading, 10 * Wave(time, 0.7f)),
        Bank = rig.Heading / 240,
        Lift = Ride + 0.025f * Wave(time + 0.28f, 0.9f),
    };

    /// <summary>Up head first, over the top broadside to the boat, down head first, and level again under water.</summary>
    private static FishPose Jump(float time, FishRig rig)
    {
        var pitch = -62 + 132 * SmoothStep(0.25f, 2.15f, time) - 100 * SmoothStep(2.2f, 2.9f, time)
            + 30 * SmoothStep(2.9f, 3.5f, time);
        var airborne = SmoothStep(2.8f, 2.2f, time);
        return Thrash(time, 0.4f + 0.4f * airborne) with
        {
            Attitude = new Vector3(pitch, MathF.CopySign(62, rig.Heading), 14 * Wave(time, 1.1f)),
            Display = airborne,
            Bank = MathF.CopySign(airborne, rig.Heading),
        };
    }

    /// <summary>The drag runs on into the flight at the lens, for which the fish tires and shows its right flank.</summary>
    private static FishPose Landing(float time)
    {
        var flying = SmoothStep(0.5f, 1.5f, time);
        var thrash = Thrash(time, 1 - 0.5f * SmoothStep(1.4f, 2.4f, time));
        return thrash with { Gasp = 0.8f, Lift = Ride * (1 - flying), Display = flying, Bank = -flying };
    }

    private static FishPose Thrash(float time, float vigour) => new()
    {
        Beats = 3.4f * time,
        Swing = 42 * vigour,
        Curl = 52 * vigour * Wave(time, 1.7f),
        Gasp = vigour * (0.65f + 0.35f * Wave(time, 2.1f)),
        Attitude = new Vector3(6 * Wave(time, 1.3f), 0, 12 * Wave(time, 1.7f)) * vigour,
    };

    private static FishPose Struggle(float time)
    {
        var vigour = SmoothStep(StruggleSeconds, 0.5f, time);
        var thrash = Thrash(1.35f * time, 0.2f + vigour);
        return thrash with { Attitude = thrash.Attitude * new Vector3(2, 1, 1), Lift = 0.03f * vigour * Wave(time, 1.6f) };
    }

    private static FishPose Hover(float time, float beatsPerSecond) => new()
    {
        Beats = beatsPerSecond * time,
        Swing = 20,
        Gasp = 0.2f + 0.2f * Wave(time, 0.6f),
        Attitude = new Vector3(-4 + 2 * Wave(time, 0.31f), 6 * Wave(time, 0.17f), 3 * Wave(time, 0.23f)),
        Lift = 0.008f * Wave(time, 0.37f),
    };
}
