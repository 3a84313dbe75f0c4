namespace Tidelark.Game;

/// <summary>
/// The preview stage: a turntable on a layer of its own, and a camera that draws it into a transparent texture.
/// </summary>
public static class FishStageTemplate
{
    public const string Name = "FishCaptureMan";

    private const string Layer = "FishPreview";

    /// <param name="width">Of the picture until a fish is loaded, in pixels. It is three quarters as high.</param>
    public static Template Create(int width = 540) => new(Name, root =>
    {
        root.Layer = Layer;

        // Well above the sea, whose colour a fish takes on below the waterline. Spawning would undo a lift of the root.
        var set = root.AddChild("Set");
        set.Transform.Place(new Vector3(0, 20, 0));

        var rotation = set.AddChild("Rotation");
        var anchor = rotation.AddChild("Anchor").Transform.Place(Vector3.Zero, new Vector3(0, -102, 0));

        var lens = set.AddChild("Camera").Transform.Place(new Vector3(0, 0.3f, -2.5f));
        lens.LookAt(rotation.Transform.Position);
        var camera = lens.Owner.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 18.6f,
            Near = 1,
            Far = 5,
            Layers = [Layer],
            ShowsSky = false,
            Background = Color.Clear,
            Lighting = new RenderSettings { AmbientColor = Color.White },
            Target = new RenderTexture(width, width * 3 / 4),
        });

        root.Add(new FishCaptureMan { anchor = anchor, rotation = rotation.Transform, camera = camera });
    });
}
