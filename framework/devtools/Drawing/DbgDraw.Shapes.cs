/*
 * Lets any code queue debug shapes. Each method hands its arguments to the DbgDrawInternal behind
 * activeInstance, which holds the jobs. That is null while drawing is off or the app hasn't
 * started, so the call then does nothing, and a value worked out inside it, such as a rotation,
 * isn't computed. Otherwise a call may create the instance. The methods themselves keep no state:
 * they drop missing or unusable input and bring overloads to a common form.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvel.Framework;

// A duration is in real seconds, and 0 is this frame alone. Without the depth test a shape is drawn over everything.
public static partial class DbgDraw
{
    /// <summary>
    /// It is compared with a squared distance, so the limit is about 0.003 units.
    /// </summary>
    private const float k_ShortestArrowSquared = 0.00001f;

    /// <summary>
    /// Either symbol is enough to keep a call, and it counts where the caller is compiled. Without
    /// both, the call goes away along with its arguments, so an argument such as Next() isn't
    /// evaluated, and nothing else may depend on it.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Line(Vector3 pt0, Vector3 pt1, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddLine(pt0, pt1, color, duration, depthTest);

    /// <summary>The polyline through a range of points, which is cut off at their end.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Lines(Vector3[]? pts, int startIndex, int count, Color color, float duration = 0, bool depthTest = true)
    {
        // Null and empty arrays are passed over, so callers needn't test for them.
        if (pts is { Length: > 0 })
            activeInstance?.AddLines(pts, startIndex, count, color, duration, depthTest);
    }

    /// <summary>
    /// The span lies over the list's own storage, which saves a copy but holds only while the list
    /// isn't resized. A span can't be kept in an object on the heap, so AddLines has to take what
    /// it needs before it returns.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Lines(
        List<Vector3>? pts, int startIndex, int count, Color color, float duration = 0, bool depthTest = true)
    {
        if (pts is { Count: > 0 })
            activeInstance?.AddLines(CollectionsMarshal.AsSpan(pts), startIndex, count, color, duration, depthTest);
    }

    /// <summary>
    /// A null path draws nothing, so an agent that has no path yet can be passed as it is.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void NavPath(INavigationPath? path, Color color, float duration = 0, bool depthTest = true)
    {
        if (path != null)
            activeInstance?.AddNavPath(path, color, duration, depthTest);
    }

    /// <summary>Level, before it is rotated.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void WireCircle(
        Vector3 position, Quaternion rotation, float radius, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddWireCircle(position, rotation, radius, color, duration, depthTest);

    /// <summary>
    /// The rotation only moves the wires, since the sphere's outline is the same from every side.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void WireSphere(
        Vector3 position, Quaternion rotation, float radius, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddWireSphere(position, rotation, radius, color, duration, depthTest);

    /// <summary>A filled square, level before it is rotated.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Quad(
        Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddQuad(position, rotation, scale, color, duration, depthTest);

    /// <summary>
    /// Each axis has its own scale, so unequal ones give a box.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Cube(
        Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddCube(position, rotation, scale, color, duration, depthTest);

    /// <summary>
    /// The parameters are those of Cube, so the two can be exchanged or laid over each other.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void WireCube(
        Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddWireCube(position, rotation, scale, color, duration, depthTest);

    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Mesh(
        Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddMesh(mesh, position, rotation, scale, color, duration, depthTest);

    /// <summary>An arrow head of a fixed size that points forward.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Arrow(Vector3 position, Quaternion rotation, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddArrow(position, rotation, color, duration, depthTest);

    /// <summary>The two points give only its direction.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Arrow(Vector3 position, Vector3 pt0, Vector3 pt1, Color color, float duration = 0, bool depthTest = true)
    {
        // Points this close give no reliable direction to look along, so no arrow is drawn: 0.002
        // apart is 0.000004 squared and is dropped, while 0.004 is 0.000016 and passes. A NaN
        // fails the comparison too. The head points from pt0 to pt1 but sits at position, which
        // needn't lie between them.
        if (Vector3.DistanceSquared(pt0, pt1) >= k_ShortestArrowSquared)
            activeInstance?.AddArrow(position, Rotations.Look(pt1 - pt0, Axis.Up), color, duration, depthTest);
    }

    /// <summary>The edges of what a camera sees.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Frustum(Camera camera, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddFrustum(camera, duration, depthTest);

    /// <summary>An arrow head on each of its axes.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Matrix(Matrix4x4 matrix, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddMatrix(matrix, duration, depthTest);

    /// <summary>
    /// Takes no colour, like Matrix and Frustum.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Rotation(Quaternion q, Vector3 position, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddQuaternion(q, position, duration, depthTest);

    /// <summary>
    /// The angles become a quaternion first, so both overloads end in AddQuaternion and draw alike.
    /// Here the angles and the position are both vectors, so swapping them still compiles; the
    /// angles come first.
    /// </summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Rotation(Vector3 euler, Vector3 position, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddQuaternion(Rotations.FromEuler(euler), position, duration, depthTest);

    /// <summary>A small cross.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Position(Vector3 position, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddPosition(position, color, duration, depthTest);

    /// <summary>Lines a unit apart in the matrix's xy plane, which reach <paramref name="lineLength"/> to either side.</summary>
    [Conditional(BuildSwitches.DbgDraw), Conditional(BuildSwitches.Editor)]
    public static void Grid(
        Matrix4x4 matrix, int linesToDraw, float lineLength, Color color, float duration = 0, bool depthTest = true) =>
        activeInstance?.AddGrid(matrix, linesToDraw, lineLength, color, duration, depthTest);
}
