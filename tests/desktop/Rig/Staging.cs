namespace Lumbrook.Desktop.Tests;

/// <summary>Things to put in front of a camera, and checks of how they come out.</summary>
public static class Staging
{
    public static SceneObject Eye() => new("Eye", new Camera { Clear = ClearMode.SolidColor }) { Tag = Camera.MainTag };

    public static SceneObject Cube(Color color, float x, float y, float z, BlendMode blend = BlendMode.Opaque, bool unlit = true) =>
        new SceneObject("Cube", new MeshView { Mesh = Mesh.Cube, Material = new() { Color = color, Blend = blend, Unlit = unlit } }).At(x, y, z);

    /// <summary>Draws a frame, and checks the colour with which each point of the world is shown.</summary>
    public static void Expect(DesktopApp app, params (Vector3 Point, Color Color)[] expected)
    {
        app.Step();
        var picture = app.Screenshot();
        foreach (var (point, color) in expected)
        {
            var seen = picture.ColorAt(point);
            Assert.True(Vector4.Distance(seen.ToVector(), color.ToVector()) < 0.04f, $"At {point} is {(Color32)seen}, not {(Color32)color}.");
        }
    }

    /// <summary>The colour with which the main camera shows a point of the world.</summary>
    public static Color ColorAt(this Texture picture, Vector3 point)
    {
        var pixel = Camera.Main!.ToScreen(point);
        return picture.PixelAt((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}
