/*
 * Takes the place of a real renderer and copies what each camera pass holds into lists that a test
 * can inspect. Cameras and StillTiles build up over passes, while the other records describe only
 * the latest one.
 */
namespace Korvel.Testing;

/// <summary>A renderer that only notes what it is handed.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public List<Camera> Cameras { get; } = [];
    public List<DrawItem> Items { get; } = [];
    public List<Vector3> Posed { get; } = [];
    public List<LooseVertex> Loose { get; } = [];
    public int StillTiles { get; set; }
    public int MovingCasters { get; private set; }

    public string Api => "Recording";

    public QualityLevel Afford(QualityLevel wanted, Camera camera) => wanted;

    public void Draw(CameraPass pass)
    {
        Cameras.Add(pass.Camera);
        Items.Clear();
        // Opaque items come before blended ones, so an index into Items follows that order, not
        // the pass's own numbering.
        Items.AddRange(pass.Opaque);
        Items.AddRange(pass.Blended);
        Posed.Clear();
        foreach (var vertex in pass.Posed.Vertices)
            Posed.Add(vertex.Position);
        Loose.Clear();
        Loose.AddRange(pass.Loose.Vertices);
        // A pass without shadows adds nothing here but sets MovingCasters to zero. A test can
        // reset this sum itself.
        StillTiles += pass.Shadows?.StillTiles.Count ?? 0;
        MovingCasters = pass.Shadows?.Moving?.CasterCount ?? 0;
    }

    public void Present(UIDrawList ui) { }
    public void Blit(Texture source, RenderTexture target, Material? material) => throw new NotSupportedException();
    public byte[] ReadPixels(RenderTexture texture) => throw new NotSupportedException();
    public void Release(Texture texture) => throw new NotSupportedException();
}
