namespace Korvel.Framework;

/// <summary>Shows authoring aids over the current frame's pictures; outside an editor it draws nothing.</summary>
public static class GizmoUtility
{
    private const int k_Corners = 8;

    private static readonly Material s_Ink = new() { Unlit = true, Blend = BlendMode.Alpha };
    private static readonly List<Action<ImmediateDraw>> s_Drawings = [];
    private static int s_DrawingsFrame;

    static GizmoUtility() => Rendering.AfterCamera += DrawAll;

    /// <summary>Outlines the upright box that holds a collider.</summary>
    public static void DrawWireCollider(Collider collider, Color color) => DrawWireBox(collider.Bounds, color);

    public static void DrawWireBox(Bounds box, Color color)
    {
        if (App.IsEditor)
            Show(draw => DrawEdges(draw, box, color));
    }

    public static void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        if (App.IsEditor)
            Show(draw => draw.Line(from, to, color, s_Ink));
    }

    public static void DrawFBX(SceneObject model, Transform transform, Material[]? materials) =>
        DrawFBX(model, transform.Position, transform.Rotation, transform.WorldScale, materials);

    /// <summary>
    /// Previews a template's meshes at a pose, without making a copy; with their own materials if none are given.
    /// </summary>
    public static void DrawFBX(SceneObject model, Vector3 position, Quaternion rotation, Vector3 scale, Material[]? materials)
    {
        if (!App.IsEditor)
            return;

        var pose = Maths.Placement(position, rotation, scale);
        foreach (var view in model.GetAllBelow<View>())
        {
            if (GetMesh(view) is not { } mesh)
                continue;
            var toWorld = view.Transform.LocalToWorld * model.Transform.WorldToLocal * pose;
            foreach (var material in materials ?? view.Materials)
                Show(draw => draw.Mesh(mesh, Color.White, material, toWorld));
        }
    }

    public static Mesh? GetMesh(View renderer) =>
        renderer is SkinnedMeshView skinned ? skinned.Mesh : renderer.Get<MeshView>()?.Mesh;

    private static void Show(Action<ImmediateDraw> drawing)
    {
        DropOldDrawings();
        s_Drawings.Add(drawing);
    }

    private static void DrawAll(Camera camera, ImmediateDraw draw)
    {
        DropOldDrawings();
        foreach (var drawing in s_Drawings)
            drawing(draw);
    }

    private static void DropOldDrawings()
    {
        if (s_DrawingsFrame != Clock.Frame)
            s_Drawings.Clear();
        s_DrawingsFrame = Clock.Frame;
    }

    // A corner's number has a bit for each axis, and an edge joins two corners that differ in one.
    private static void DrawEdges(ImmediateDraw draw, Bounds box, Color color)
    {
        for (var corner = 0; corner < k_Corners; corner++)
        {
            for (var bit = 1; bit < k_Corners; bit <<= 1)
            {
                if ((corner & bit) == 0)
                    draw.Line(Corner(corner), Corner(corner | bit), color, s_Ink);
            }
        }

        Vector3 Corner(int number) => box.Min + box.Size * new Vector3(number & 1, number >> 1 & 1, number >> 2);
    }
}
