/*
 * Builds a cube of side 1 from six outward normals, with four vertices per face because faces
 * meeting at a corner need different normals.
 */
namespace Korvel.Engine;

/// <summary>Makes the data of <see cref="Mesh.Cube"/>.</summary>
internal static class UnitCube
{
    private static readonly Vector2[] s_Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    /// <summary>
    /// Both triangles wind so that their fronts point along the face's normal, outward.
    /// </summary>
    private static readonly int[] s_Face = [0, 1, 2, 0, 2, 3];

    public static MeshData Make()
    {
        Vector3[] faces = [Axis.Right, -Axis.Right, Axis.Up, -Axis.Up, Axis.Forward, -Axis.Forward];
        return new MeshData
        {
            Positions = [.. faces.SelectMany(_ => s_Corners, CornerOf)],
            Normals = [.. faces.SelectMany(_ => s_Corners, (normal, _) => normal)],
            Uvs = [.. faces.SelectMany(_ => s_Corners)],
            Colors = [.. Enumerable.Repeat<Color32>(Color.White, faces.Length * s_Corners.Length)],
            Indices = [.. faces.SelectMany((_, face) => s_Face.Select(corner => face * s_Corners.Length + corner))],
        };
    }

    private static Vector3 CornerOf(Vector3 normal, Vector2 uv)
    {
        // On the top and bottom faces -Axis.Up would be parallel to the normal, so the cross
        // product would vanish and flatten the face.
        var down = normal.Y == 0 ? -Axis.Up : -Axis.Forward;
        return normal / 2 + Vector3.Cross(down, normal) * (uv.X - 0.5f) + down * (uv.Y - 0.5f);
    }
}
