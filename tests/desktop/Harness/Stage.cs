namespace Tidelark.Desktop.Tests;

/// <summary>Small scenes whose pictures are easy to predict.</summary>
internal static class Stage
{
    public static readonly Color Red = Color.Hex(0xFF0000);
    public static readonly Color Green = Color.Hex(0x00FF00);
    public static readonly Color Blue = Color.Hex(0x0000FF);

    /// <summary>A camera that sees from -5 to 5 on the Y axis, under a light that shows colours as they are.</summary>
    public static Camera AddCamera()
    {
        (RenderSettings.Current.AmbientColor, RenderSettings.Current.LightColor) = (Color.White, Color.Black);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.Position = new Vector3(0, 0, -5);
        return camera;
    }

    /// <summary>A square two units wide that faces the camera.</summary>
    public static MeshRenderer AddSquare(Vector3 position, Material material)
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        var square = new SceneObject("Square").Add(new MeshRenderer(mesh, material));
        square.Transform.Position = position;
        return square;

        int Corner(float x, float y) => mesh.Add(new Vertex(new Vector3(x, y, 0), -Vector3.UnitZ, default, Color32.White));
    }

    /// <summary>A canvas whose units are pixels.</summary>
    public static UiRect AddCanvas() =>
        SceneObject.CreateUi("Canvas").Rect.With(new Canvas()).With(new UiRaycaster()).With(new UiEventSystem());

    public static SceneObject AddRect(UiRect parent, Vector2 center, Vector2 size)
    {
        var child = SceneObject.CreateUi("Rect", parent);
        (child.Rect.AnchoredPosition, child.Rect.SizeDelta) = (center, size);
        return child;
    }

    public static void AssertColor(Color expected, Texture picture, int x, int y) => Assert.True(
        Vector4.Distance(expected.ToVector(), ((Color)picture[x, y]).ToVector()) < 0.02f,
        $"Expected {(Color32)expected} at {x}, {y} but found {picture[x, y]}.");

    public static int Count(Texture picture, Func<Color32, bool> which) =>
        Enumerable.Range(0, picture.Width * picture.Height).Count(i => which(picture[i % picture.Width, i / picture.Width]));
}
