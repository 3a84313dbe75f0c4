using SkiaSharp;
using Tidelark.Desktop;
using Tidelark.Engine;
using Tidelark.Game;

namespace Tidelark.Bake;

/// <summary>Paints every fish's skin, and then photographs it on the game's own preview stage. It needs a display.</summary>
internal static class FishBaker
{
    private const int StageWidth = 1536;
    private static readonly SKSizeI ThumbnailSize = new(384, 256);

    public static void Bake(string content)
    {
        var scratch = Directory.CreateTempSubdirectory("tidelark-bake");
        try
        {
            var options = HostOptions.ForTool(64, 64, scratch.FullName);
            var window = options.Window with { Hidden = true };
            using var host = new DesktopHost(options with { ContentPath = content, Window = window });
            FishCatalog.Register();
            var stage = FishStageTemplate.Create(StageWidth).Instantiate().Require<FishCaptureMan>();
            stage.Owner.SetActive(true);

            // The stage fits its picture to the window on creation, and this window is a small hidden one.
            stage.Texture.Dispose();
            stage.camera.Target = new RenderTexture(StageWidth, StageWidth * 3 / 4);
            stage.camera.Enabled = true;
            foreach (var name in FishCatalog.ModelNames)
            {
                PaintSkin(name);
                SaveThumbnail(Photograph(host, stage, name), ContentFiles.PathOf($"FishThumbnail/{name}_thm.png"));
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    internal static void PaintSkin(string name)
    {
        var anatomy = new FishAnatomy(FishRecipe.Load(name));
        var info = new SKImageInfo(FishAnatomy.SkinWidth, anatomy.SkinHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var skin = SKImage.FromPixelCopy(info, new SkinPainter(anatomy).Paint());
        Save(skin, ContentFiles.PathOf(FishRecipe.SkinPath(name)), SKEncodedImageFormat.Webp);
    }

    private static Texture Photograph(DesktopHost host, FishCaptureMan stage, string name)
    {
        var fish = Assets.Load<Template>($"{SpawnCategory.Fish}/{name}{Template.Suffix}").Instantiate(stage.anchor);
        fish.SetActive(true);
        fish.Require<FishController>().StruggleIdle();

        // Time stands still, so that a picture does not depend on how many were taken before it.
        host.Step(0);
        var picture = host.Capture(stage.Texture);
        fish.Destroy();
        host.Step(0);
        return picture;
    }

    /// <summary>Crops the picture to the fish and fits that into the middle of a thumbnail.</summary>
    private static void SaveThumbnail(Texture picture, string path)
    {
        var (min, max) = (picture.Size, Vector2.Zero);
        for (var i = 0; i < picture.Width * picture.Height; i++)
        {
            var pixel = new Vector2(i % picture.Width, i / picture.Width);
            if (picture.Pixels[4 * i + 3] > 0)
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
        }

        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var surface = SKSurface.Create(info.WithSize(ThumbnailSize));

        // A faint line of ink keeps white bellies and clear fins from melting into the book's pale cards.
        using var outline = SKImageFilter.CreateDropShadow(0, 0.6f, 1, 1, new SKColor(0x26, 0x38, 0x54, 0xB0));
        using var ink = new SKPaint { ImageFilter = outline };
        surface.Canvas.SaveLayer(ink);
        surface.Canvas.Translate(ThumbnailSize.Width / 2f, ThumbnailSize.Height / 2f);
        var (centre, size) = ((min + max) / 2, max - min);
        surface.Canvas.Scale(MathF.Min((ThumbnailSize.Width - 8) / size.X, (ThumbnailSize.Height - 8) / size.Y));
        surface.Canvas.DrawImage(image, -centre.X, -centre.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        surface.Canvas.Restore();
        using var thumbnail = surface.Snapshot();
        Save(thumbnail, path, SKEncodedImageFormat.Png);
    }

    private static void Save(SKImage image, string path, SKEncodedImageFormat format)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = image.Encode(format, quality: 90);
        File.WriteAllBytes(path, file.ToArray());
    }
}
