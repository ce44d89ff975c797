namespace Lumbrook.Desktop.Tests;

/// <summary>The base of tests that build a small scene and look at the window's pixels.</summary>
public abstract class PixelTest : WindowTest
{
    protected static readonly Texture s_RedOverBlue =
        new("Flag", 1, 2, () => [255, 0, 0, 255, 0, 0, 255, 255]) { Filter = TextureFilter.Nearest };

    protected static SceneObject Eye() => new("Eye", new Camera { Clear = ClearMode.SolidColor }) { Tag = Camera.MainTag };

    protected static SceneObject Cube(
        Color color, float x, float y, float z, BlendMode blend = BlendMode.Opaque, bool unlit = true) =>
        new SceneObject("Cube",
            new MeshView { Mesh = Mesh.Cube, Material = new() { Color = color, Blend = blend, Unlit = unlit } }).At(x, y, z);

    /// <summary>Draws a frame, and checks the colour with which each point of the world is shown.</summary>
    protected static void Expect(DesktopApp app, params (Vector3 Point, Color Color)[] expected)
    {
        app.Step();
        ExpectIn(app.Screenshot(), [.. expected.Select(each => (Camera.Main!.ToViewport(each.Point).XY(), each.Color))]);
    }

    /// <summary>Checks the colours at places given as shares of a picture, from its bottom left.</summary>
    protected static void ExpectIn(Texture picture, params (Vector2 Place, Color Color)[] expected)
    {
        foreach (var (place, color) in expected)
        {
            Color seen = picture.PixelAt((int)(place.X * picture.Width), picture.Height - 1 - (int)(place.Y * picture.Height));
            Assert.True(Vector4.Distance(seen.ToVector(), color.ToVector()) < 0.04f,
                $"At {place} is {(Color32)seen}, not {(Color32)color}.");
        }
    }
}
