/*
 * Builds the scene objects of the two fight bars and wires them into their controllers. Horizontal
 * and Vertical differ in placement, in the end the pieces are anchored to and in the controller;
 * Graphics makes the shared pieces, and MarkerAi puts the moving logic on the marker. The anchored
 * end must match the controller's Axis, since positions are written as distances from that end.
 * Both views start unshown, with a fading effector.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The layout of the fight bars.</summary>
public static class ActionBarTemplate
{
    /// <summary>How far above the bottom of the screen the middle of the horizontal bar is.</summary>
    public const float Height = 300;

    /// <summary>How long the bars are.</summary>
    public const float Length = 900;

    public static ActionBarHorizontalPackageController Horizontal(UiRect column)
    {
        var root = column.Child("ActionBar");
        var effector = root.FadingView();
        var track = root.Picture("fight_track").At(Anchor.Bottom, 0, Height).UiRect;
        // The bar is a child of the track and moves with it. Anchoring at the left makes X = 0 the
        // start of the gauge.
        var graphics = Graphics(root, track.Child("Bar").Sized(Length, 104), Anchor.Left);
        // The strength slider hangs on the root, not the bar, so its height counts from the bottom
        // of the screen: 300 + 272 = 572.
        graphics.Strength.At(Anchor.Bottom, 30, Height + 272);
        return root.Add(new ActionBarHorizontalPackageController
        {
            isShowOnPushed = false,
            effector = effector,
            graphics = graphics,
            fishPinController = MarkerAi(graphics),
        });
    }

    public static ActionBarVerticalPackageController Vertical(UiRect column)
    {
        var root = column.Child("ActionBar");
        var effector = root.FadingView();
        root.Picture("fight_track").At(Anchor.Right, -140).UiRect.Tilt(90);
        // The bar is a sibling of the tilted track, not its child, so its own axes stay upright.
        // It is 104 wide and 900 high, and the controller measures along Y from the bottom.
        var graphics = Graphics(root, root.Child("Bar").CenterAt(Anchor.Right, 104, Length, -140, 0), Anchor.Bottom);
        graphics.Strength.At(Anchor.Bottom, 30, Height);
        return root.Add(new ActionBarVerticalPackageController
        {
            isShowOnPushed = false,
            effector = effector,
            graphics = graphics,
            fishPinController = MarkerAi(graphics),
            fishTween = graphics.Marker.Icon("alert", 72).At(Anchor.Left, -90).UiRect.Pulse(1.3f, 0.15f, autoPlay: false),
        });
    }

    /// <summary>
    /// The canvas group sits on the marker itself, so fading it takes the fish, the glow, the
    /// sparks and the boss icon along.
    /// </summary>
    private static FishPinController MarkerAi(ActionBarGraphics graphics) =>
        graphics.Marker.Add(new FishPinController { fishCanvasGroup = graphics.Marker.Add(new CanvasGroup()) });

    private static ActionBarGraphics Graphics(UiRect root, UiRect bar, Anchor start)
    {
        // Only the size across the bar is final: the controller overwrites the one along it with
        // the reel's size, and does the same to the marker with the fish's pin size.
        var window = bar.Child("Window").CenterAt(start, 200, 200, 0, 0);
        // Both frames are children of the window and take its size; the controller activates one
        // of them according to fever mode.
        var (normal, fever) = (Frame(window, "reel_window"), Frame(window, "reel_window_fever"));

        var marker = bar.Child("Marker").CenterAt(start, 104, 104, 0, 0);
        marker.Picture("marker_span").Stretch();
        var flash = marker.Icon("glow", 300, Theme.Coin).UiRect;
        // The glow pulses by itself whenever it is on show; the controller only switches its
        // object on and off.
        flash.Pulse(1.25f, 0.12f);
        var (sparks, feverSparks) = (Sparks(marker, Theme.Coin), Sparks(marker, Color.Hex(0xF0C4FF)));
        var animator = Fish(marker);

        var strength = root.Bar(Hue.Red, 760, 72, framed: true);
        strength.UiRect.Icon("fish", 128).At(Anchor.Left, -20, 4);
        return new ActionBarGraphics
        {
            Bar = bar,
            Window = window,
            NormalReel = normal.Owner,
            FeverReel = fever.Owner,
            Marker = marker,
            MarkerAnimator = animator,
            HitEffect = flash.Owner,
            NormalSparks = sparks,
            FeverSparks = feverSparks,
            BossIcon = marker.Icon("crown", 76).At(Anchor.Center, 8, 66).Owner,
            Strength = strength,
            SpeedLabel = bar.SeaLabel("").Hidden(),
        };
    }

    // The frame stands outside the window, so that what shows through it is what counts.
    private static Image Frame(UiRect window, string sprite) => window.Picture(sprite).Stretch(-16, 0, -16, 0);

    private static Animator Fish(UiRect marker)
    {
        // Heading and icon are separate because both get their scale from code: FacesItsTravel
        // writes X on Heading to mirror the fish, while the clips write the icon's whole scale. On
        // one object they would overwrite each other.
        var fish = marker.Child("Heading").Sized(0, 0).With(new FacesItsTravel()).Icon("marker_calm", 150);
        return fish.UiRect.Add(new Animator(fish.UiRect))
            .AddState(Wriggle(ActionBarPackageController.IdleAnimation, "marker_calm", degrees: 5, pace: 7, scale: 1))
            .AddState(Wriggle(ActionBarPackageController.HitAnimation, "marker_hit", degrees: 12, pace: 32, scale: 1.15f));

        AnimationClip Wriggle(string state, string sprite, float degrees, float pace, float scale)
        {
            // Looked up once for each state, not in every frame of the clip.
            var look = Theme.Sprite(sprite);
            return new AnimationClip(state, time =>
            {
                // The picture is set in every frame, so a change of state needs no extra step to
                // swap it.
                fish.Sprite = look;
                // The tilt swings between plus and minus degrees, and one swing takes 2π / pace:
                // about 0.9 at pace 7 and 0.2 at pace 32.
                fish.UiRect.Tilt(degrees * MathF.Sin(time * pace)).LocalScale = new Vector3(scale);
            });
        }
    }

    private static ParticleSystem Sparks(UiRect marker, Color color)
    {
        var emitter = marker.Child("Sparks").Sized(0, 0);
        var sparks = emitter.Add(new ParticleSystem(dice => new Particle
        {
            Velocity = new Vector3(dice.Direction() * dice.Range(260, 560), 0),
            Color = Color.Lerp(color, Color.White, dice.Range(0, 0.7f)),
            Size = dice.Range(40, 76),
            Spin = dice.Range(-5, 5),
            Lifetime = dice.Range(0.3f, 0.55f),
        }, capacity: 32)
        {
            // The sparks wait for the controller, which plays them on contact and stops them when
            // it ends.
            PlaysOnEnable = false,
            Burst = 6,
            Rate = 30,
            Drag = 3,
            SizeOverLife = life => 1 - 0.6f * life,
        });
        emitter.Add(new ParticleGraphic { Sprite = Theme.Sprite("sparkle") });
        return sparks;
    }
}
