namespace Lumbrook.Content;

/// <summary>
/// Puts walls round a box: high at the back, lower at the sides, and lowest in front where the player looks in.
/// </summary>
internal static class Framing
{
    private const float k_Jamb = 0.08f;

    /// <summary>Leaves the doorway open.</summary>
    public static void BackWall(this BoxLayout box, MeshBuilder m, Wall wall)
    {
        var half = box.DoorWidth / 2 + k_Jamb;
        (float From, float To)[] stretches =
            box.HasDoor ? [(box.Left, box.Door.X - half), (box.Door.X + half, box.Right)] : [(box.Left, box.Right)];
        foreach (var (from, to) in stretches)
            wall(m, to - from, box.WallHeight).At((from + to) / 2, 0, box.Back);
    }

    /// <param name="share">Of the back wall's height; it tapers towards the front.</param>
    public static void Fence(this BoxLayout box, MeshBuilder m, Wall sides, Wall front, Color posts, float share = 0.55f)
    {
        var (high, low) = (box.WallHeight * share, MathF.Min(box.WallHeight * share, box.FrontHeight * 1.5f));
        float Taper(float z) => Maths.Lerp(low / high, 1, Maths.InverseLerp(box.Front, box.Back, z));

        sides(m, box.Depth, high).Turned(0, 90, 0).Bent(point => point with { Y = point.Y * Taper(point.Z) })
            .At(box.Right - 0.04f, 0, 0).Mirrored();
        front(m, box.Width, box.FrontHeight).At(0, 0, box.Front);
        Newel(m, low + 0.05f, posts).At(box.Right - 0.04f, 0, box.Front).Mirrored();
    }

    /// <summary>Corner posts, a door frame and a strip of shingles, which make the back wall a little building.</summary>
    public static void Roof(this BoxLayout box, MeshBuilder m, Color shingles, Color timber)
    {
        m.Block(new(0.12f, box.WallHeight, 0.17f), timber, 0.025f).Shaded(0.9f).At(box.Right - 0.04f, 0, box.Back).Mirrored();
        Carpentry.GableRoof(m, box.Width + 0.1f, 0.5f, 0.2f, shingles, 0.27f).At(0, box.WallHeight, box.Back);
        if (!box.HasDoor)
            return;
        var (width, transom) = (box.DoorWidth, box.WallHeight - box.DoorHeight);
        m.Group(_ =>
        {
            m.Block(new(k_Jamb, box.WallHeight, 0.16f), timber, 0.02f).Shaded(0.9f).At((width + k_Jamb) / 2, 0, 0).Mirrored();
            m.Block(new(width + 3 * k_Jamb, k_Jamb, 0.19f), timber, 0.02f).At(0, box.DoorHeight, 0);
            m.Block(new(width, transom, 0.08f), Color.Lerp(shingles, timber, 0.45f), 0).At(0, box.DoorHeight, 0);
            Carpentry.Paw(m, MathF.Min(0.2f, transom * 0.5f), timber).At(0, box.DoorHeight + transom * 0.48f, -0.045f);
        }).At(box.Door);
    }

    /// <summary>A bent bough over the doorway, grown over with leaves.</summary>
    public static void Bower(this BoxLayout box, MeshBuilder m, Color leaves, Color blooms) => m.Group(_ =>
    {
        var (half, top) = (box.DoorWidth / 2 + 0.06f, box.DoorHeight + 0.2f);
        Vector3[] bough = [new(half, 0, 0), new(half, top * 0.65f, 0), new(half * 0.65f, top * 0.93f, 0), new(0, top, 0)];
        m.Tube(bough, 0.065f, Palette.Bark, 7).At(0, 0, -0.08f).Mirrored();
        for (var i = -2; i <= 2; i++)
            Plants.Posy(m, 0.21f, i + 7, leaves, blooms).At(i * half * 0.52f, top + 0.1f - 0.07f * i * i, -0.1f);
    }).At(box.Door);

    private static Piece Newel(MeshBuilder m, float height, Color color) => m.Group(_ =>
    {
        m.Block(new(0.13f, height, 0.13f), color, 0.025f).Shaded(0.85f);
        m.Ball(0.07f, color, 10).At(0, height + 0.05f, 0);
    });
}
