/*
 * Checks glyph rasterizing, two image effects and the video controller, each through its visible
 * or numeric result. The glyph test needs no window, the effects are read back from a captured
 * picture, and the video test steps a headless host while ffmpeg decodes a clip made on the spot.
 */
using Tidelark.Navigation;

namespace Tidelark.Desktop.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void GlyphsStandOnTheBaselineAndAnOutlineGrowsThemOnEverySide()
    {
        using var glyphs = new FontGlyphSource();

        var plain = glyphs.Rasterize(new GlyphKey('H', FontWeight.ExtraBold, 100, 0, 0));
        var outlined = glyphs.Rasterize(new GlyphKey('H', FontWeight.ExtraBold, 100, 5, 0));

        Assert.Equal(glyphs.CapHeight * 100, plain.Top, 1f);
        // Top is measured upwards from the baseline, so a top equal to the height puts the foot of
        // the H exactly on it.
        Assert.Equal(plain.Top, plain.Height);
        Assert.Equal((plain.Left - 5, plain.Top + 5, plain.Width + 10), (outlined.Left, outlined.Top, outlined.Width));
        // Column 2 of the middle row lies in the 5 pixels that the outline adds left of the stem,
        // so only the outline can have filled it.
        Assert.Equal(255, outlined.Coverage[outlined.Height / 2 * outlined.Width + 2]);
        Assert.Empty(glyphs.Rasterize(new GlyphKey(' ', FontWeight.Regular, 100, 5, 0)).Coverage);
    }

    [SkippableFact]
    public void ABlurSoftensWhatIsBehindItAndAShineLightsOnlyItsBand()
    {
        using var window = new TestWindow(200, 400);
        var canvas = Stage.AddCanvas();
        canvas.Child("Left").Column(Anchor.Left, 100).With(new Image { Color = Stage.Red });
        canvas.Child("Right").Column(Anchor.Right, 100).With(new Image { Color = Stage.Blue });
        canvas.Child("Blur").Band(Anchor.Top, 100).With(new Image { Material = BlurEffector.CreateMaterial(size: 40) });
        canvas.Child("Shine").Place(Anchor.Bottom, 100, 100).With(new Image { Color = Color.Black })
            .With(new ShineEffect { OffsetY = 0, Brightness = 1 });

        var picture = window.StepAndCapture();

        // The seam between red and blue is at x = 100. Five pixels to its left blue must have bled
        // in, but to less than half. At x = 20, or below the band at y = 150, the red stays pure.
        Assert.InRange(picture[95, 50].B, 50, 127);
        Stage.AssertColor(Stage.Red, picture, 20, 50);
        Stage.AssertColor(Stage.Red, picture, 95, 150);
        // The black square covers x from 50 to 150 and y from 300 to 400, so one point is its
        // centre and the other is near its top right corner, away from the shine.
        Stage.AssertColor(Color.White, picture, 100, 350);
        Stage.AssertColor(Color.Black, picture, 140, 305);
    }

    [SkippableFact]
    public void AVideoRepeatsItsSectionUntilLetGoAndCanBeSought()
    {
        Programs.Require("ffmpeg");
        using var content = new TempFolder();
        Directory.CreateDirectory(content["Videos"]);
        Programs.Run(Programs.Command(
            "ffmpeg", "-nostdin", "-f", "lavfi", "-i", "testsrc=s=64x48:r=10:d=2",
            "-pix_fmt", "yuv420p", content["Videos/a.mp4"]));
        using var host = new HeadlessHost(contentPath: content.Path);
        App.Container.Bind<IVideoDecoder>(FfmpegVideoDecoder.Find()!);
        var player = new SceneObject("Video").Add<VideoPlayer>();
        var video = player.Owner.Add(
            new VideoController { video = player, repeatSectionStartFrame = 2, repeatSectionEndFrame = 4 });
        video.IsRepeatSection = true;
        var shown = new List<long>();
        player.FrameReady += shown.Add;

        video.PlayVideo();
        // Nothing is loaded yet, so asking to play must neither start nor prepare anything.
        Assert.False(video.IsPlaying || player.IsPreparing);

        video.LoadVideo("a.mp4");
        host.StepUntilOutside(() => video.IsPrepared);
        video.PlayVideo();
        // The third showing of frame 2 proves two jumps back. The jump may come up to three frames
        // after the section's end at 4.
        host.StepUntilOutside(() => shown.Count(frame => frame == 2) == 3);
        Assert.True(video.IsCoverScreen);
        Assert.InRange(shown.Max(), 4, 7);

        video.IsRepeatSection = false;
        host.StepUntilOutside(() => video.IsDone);
        // Two seconds at 10 a second are frames 0 to 19, so half way is frame 10.
        Assert.Equal(19, shown[^1]);

        video.Seek(0.5f);
        host.StepUntilOutside(() => player.Frame == 10);
        Assert.Equal(0.5, video.NTime);
    }
}
