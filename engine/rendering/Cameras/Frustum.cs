using System.Runtime.CompilerServices;

namespace Korvel.Engine;

/// <summary>How much of a box lies in a <see cref="Frustum"/>.</summary>
public enum Overlap { None, Partly, Wholly }

/// <summary>A convex volume between up to six planes that face inward.</summary>
public struct Frustum
{
    /// <summary>Room for the six planes inside the frustum itself, so that making one allocates nothing.</summary>
    [InlineArray(6)]
    private struct Planes
    {
        private Plane m_First;
    }

    private Planes m_Planes;
    private int m_Count;

    /// <summary>The volume that a matrix maps into clip space.</summary>
    public static Frustum Of(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        var frustum = new Frustum();
        for (var axis = 0; axis < 3; axis++)
        {
            frustum.Add(new Plane(columns.GetRow(3) + columns.GetRow(axis)));
            frustum.Add(new Plane(columns.GetRow(3) - columns.GetRow(axis)));
        }
        return frustum;
    }

    public void Add(Plane plane) => m_Planes[m_Count++] = plane;

    public readonly bool Touches(in Bounds bounds) => Test(bounds) != Overlap.None;

    public readonly Overlap Test(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        var overlap = Overlap.Wholly;
        for (var i = 0; i < m_Count; i++)
        {
            var distance = Plane.DotCoordinate(m_Planes[i], center);
            var reach = Vector3.Dot(Vector3.Abs(m_Planes[i].Normal), half);
            if (distance < -reach)
                return Overlap.None;
            if (distance < reach)
                overlap = Overlap.Partly;
        }
        return overlap;
    }
}
