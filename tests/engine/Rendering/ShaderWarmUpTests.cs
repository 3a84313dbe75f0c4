/*
 * Checks how pictures are sent to the renderer ahead of their use, a few at a time.
 * ShaderWarmUp.AddPictures queues those found under an object, and each Draw hands over the next
 * lot in WarmUpTextures, limited by PixelsPerFrame and PicturesPerFrame.
 */
namespace Tidelark.Engine.Tests;

public sealed class ShaderWarmUpTests : HostedTest
{
    [Fact]
    public void PicturesGoToTheRendererAFramesShareAtATimeAndALargerOneAlone()
    {
        // Five pictures of a third of a frame's share each, and one larger than a whole share.
        var side = (int)MathF.Sqrt(ShaderWarmUp.PixelsPerFrame / 3f);
        List<Texture> pictures = [.. Enumerable.Range(0, 5).Select(_ => new Texture(side, side)), new Texture(600, 600)];
        var screen = Host.CreateCanvas().Owner;
        foreach (var picture in pictures)
            screen.AddChild("Picture").Add(new RawImage { Texture = picture });
        // Pictures of a screen that is switched off must be found as well.
        screen.SetActive(false);
        ShaderWarmUp.AddPictures(screen);

        var frames = Enumerable.Range(0, 5).Select(_ => Host.Host.Draw().WarmUpTextures.ToList()).ToList();

        var sentAll = frames.SelectMany(sent => sent).ToList();
        Assert.Equal(pictures.Count, sentAll.Count);
        Assert.True(pictures.ToHashSet().SetEquals(sentAll), "Some picture was never sent.");
        var used = frames.TakeWhile(sent => sent.Count > 0).ToList();
        // Three thirds fill a frame, so five need two frames and the large one another. If it
        // falls between the small ones, they can take a third frame, making four.
        Assert.InRange(used.Count, 3, 4);
        Assert.All(frames.Skip(used.Count), sent => Assert.Empty(sent));
        Assert.All(used, sent => Assert.True(
            sent.Count == 1 || sent.Sum(picture => picture.Width * picture.Height) <= ShaderWarmUp.PixelsPerFrame,
            $"One frame sent {sent.Count} pictures of {sent.Sum(picture => picture.Width * picture.Height)} pixels."));
    }

    [Fact]
    public void SmallPicturesGoAFewAFrame()
    {
        var screen = Host.CreateCanvas().Owner;
        // Two full frames and one picture over, which gives the counts full, full, 1 and 0.
        for (var i = 0; i < 2 * ShaderWarmUp.PicturesPerFrame + 1; i++)
            screen.AddChild("Icon").Add(new RawImage { Texture = new Texture(8, 8) });
        ShaderWarmUp.AddPictures(screen);

        var sent = Enumerable.Range(0, 4).Select(_ => Host.Host.Draw().WarmUpTextures.Count).ToList();

        Assert.Equal([ShaderWarmUp.PicturesPerFrame, ShaderWarmUp.PicturesPerFrame, 1, 0], sent);
    }
}
