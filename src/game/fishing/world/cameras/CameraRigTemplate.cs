using static Tidelark.Game.SeaLayout;

namespace Tidelark.Game;

/// <summary>The shots of a catch. Each keeps its subject between the status bar and the controls.</summary>
internal static class CameraRigTemplate
{
    public static Template Rig => new("FishingCameraRig", root =>
    {
        var view = root.AddChild("Main Camera");
        // Every shot looks out to sea, where the sky and the ocean under it leave no pixel of the picture undrawn.
        var camera = view.Add(new Camera
        {
            Near = 0.25f,
            Far = 2400,
            Layers = [SceneObject.DefaultLayer, FishingEnvironment.FishLayer],
            IsViewCovered = true,
        });
        var drops = view.AddChild("Lens Drops");
        Sprays.LensDrops(drops);

        root.Add(new FishingCameraController
        {
            mainCamera = camera,
            cameraBrain = view.Add(new CameraBrain(camera)),
            cameraRainEffectObj = drops,
            defaultCam = Shot(root, "Default", Eye, pitch: -3, Aboard(blend: 0)),
            fightingCams =
            [
                Shot(root, nameof(VCam.Entry), Eye, pitch: -3, Aboard(blend: 0)),
                Shot(root, nameof(VCam.Ready), Eye, pitch: 6, Aboard(blend: 1.3f)),
                Shot(root, nameof(VCam.Casting), Eye, pitch: 0, Crane()),
                Shot(root, nameof(VCam.FightingFov), Eye, pitch: 8, OverTheRod(fieldOfView: 22)),
                Shot(root, nameof(VCam.Fighting), Eye, pitch: 8, OverTheRod(fieldOfView: 30)),
                Shot(root, nameof(VCam.Landing), Eye, pitch: 8, FacingTheLeap()),
                Shot(root, nameof(VCam.LandingDolly), Eye, pitch: 8, new() { FieldOfView = 50, FollowOffset = new(2, 1.2f, -6) }),
                Shot(root, nameof(VCam.LandingJump), new Vector3(2.5f, 1.2f, 4), pitch: 0,
                    new() { FieldOfView = 55, Damping = 0.1f }),
                Shot(root, nameof(VCam.Success), Eye, pitch: 3, Aboard(blend: 0.9f)),
            ],
        });
    });

    /// <summary>The angler's own view, swaying with the boat.</summary>
    private static VirtualCamera Aboard(float blend) => new()
    {
        FieldOfView = 54,
        BlendDuration = blend,
        Noise = new() { Angles = new Vector3(0.3f, 0.25f, 0.3f), Frequency = 0.11f, AmplitudeGain = 1, FrequencyGain = 1 },
    };

    /// <summary>Rises and swings out after the lure, to show its arc over the sea, and comes down for the splash.</summary>
    private static VirtualCamera Crane() => new()
    {
        FieldOfView = 50,
        BlendDuration = 0.4f,
        BlendEase = Ease.OutQuad,
        Damping = 0.07f,
        AimOffset = new Vector2(-2.5f, 0),
        Mount = static lure => Eye + new Vector3(-0.13f, 0, 0.45f) * (lure.Position.Z - 3)
            + Vector3.UnitY * MathF.Max(lure.Position.Y - Eye.Y, 0) * 0.76f,
    };

    /// <summary>
    /// Swings round the rod as the fish runs. It lifts only part of the way with a leap, and never follows a dive.
    /// </summary>
    private static VirtualCamera OverTheRod(float fieldOfView) => new()
    {
        FieldOfView = fieldOfView,
        BlendDuration = 1.4f,
        Damping = 0.22f,
        AimOffset = new Vector2(-1.5f, 0.4f),
        Mount = static fish =>
            Eye + new Vector3(-0.06f - fish.Position.X * 0.25f, 0.7f + (CastDistance - fish.Position.Z) * 0.09f, -2),
        AimPoint = static fish => fish.Position with { Y = MathF.Max(fish.Position.Y, 0) * 0.5f },
        Noise = new() { Angles = new Vector3(1.6f, 1.6f, 1.2f), Frequency = 13 },
    };

    /// <summary>Waits where the leap ends, as far back as it takes for a fish of that size to fill the picture.</summary>
    private static VirtualCamera FacingTheLeap() => new()
    {
        FieldOfView = 54,
        BlendDuration = 1.1f,
        Damping = 0.07f,
        AimOffset = new Vector2(2, 0),
        Mount = static fish => LeapGoal + new Vector3(0, 0, -1.95f) * fish.WorldScale.X,
    };

    private static VirtualCamera Shot(SceneObject rig, string name, Vector3 position, float pitch, VirtualCamera camera) =>
        rig.AddChild(name).Transform.Place(position, new Vector3(pitch, 0, 0)).Owner.Add(camera);
}
