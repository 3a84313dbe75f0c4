/*
 * Hangs the lure from whatever should carry it, such as a hooked fish's mouth, and plays its trail
 * for the throw. Init must come first, since it finds the trail that Ready stops and Throw starts;
 * without one those calls leave the trail out.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The lure: where it is fastened, and its trail.</summary>
public sealed class LureController : Component
{
    private const float Scale = 2;

    private static readonly Quaternion Pose = Euler.ToRotation(-73.519f, -81.007f, -15.237f);

    public ParticleSystem? trailParticle;

    public void Init()
    {
        trailParticle = Transform.FindRecurrent(GearBones.LureTrail)?.Owner.Get<ParticleSystem>();
        trailParticle?.Play();
    }

    public void Ready(Transform? parent)
    {
        Owner.SetActive(true);
        FastenTo(parent);
        trailParticle?.Stop();
    }

    public void Throw() => trailParticle?.Play();

    public void BindFish(FishController fish) => FastenTo(fish.MouthTransform);

    private void FastenTo(Transform? parent)
    {
        // The parent is set first, as the pose and scale that follow are relative to it.
        Transform.SetParent(parent, keepWorldPlacement: false);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (Vector3.Zero, Pose, new Vector3(Scale));
    }
}
