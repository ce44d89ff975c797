namespace Korvel.Engine;

/// <summary>
/// Draws a sprite in the world, centred on its object and readable when looked at along the object's forward axis.
/// </summary>
public sealed class SpriteView() : View(Material.Flat)
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    /// <summary>Keeps the picture turned to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera;

    public override Bounds Bounds => FacesCamera
        ? Bounds.Around(Transform.Position, new Vector3(WorldSize.Length()))
        : Bounds.Around(Vector3.Zero, new Vector3(Sprite?.Size ?? default, 0)).Transformed(Transform.LocalToWorld);

    public override IEnumerable<(Material Material, Texture? Texture)> DrawnWith => [(Material, Sprite?.Texture)];

    private Vector2 WorldSize => (Sprite?.Size ?? default) * Transform.WorldScale.XY();

    internal override void Draw(Collector collector)
    {
        if (Sprite is null)
            return;
        var facing = FacesCamera ? collector.Facing : Transform.Rotation;
        var (loose, half) = (collector.Pass.Loose, WorldSize / 2);
        var first = loose.Count;
        loose.AddCard(Transform.Position, facing.Rotate(Axis.Right) * half.X, facing.Rotate(Axis.Up) * half.Y, Sprite.Uv, Color);
        collector.AddLoose(first, Material, Sprite.Texture, Bounds);
    }
}
