/*
 * Turns shapes such as circles, boxes, arrows and grids into points for jobs that are drawn later.
 * AddPrimitive queues a job and hands back its empty list, which the shape method fills before it
 * returns. The primitive type sets how points are read, in pairs for lines, threes for triangles
 * and fours for quads, so a method must add whole groups. Fixed shapes copy a static table and let
 * the job's matrix place it, while circles and frustums are worked out in world space and pass no
 * matrix.
 */
namespace Korvel.Framework;

public static partial class DbgDraw
{
    // The points of each shape.
    internal sealed partial class DbgDrawInternal
    {
        private const int k_MostPathCorners = 512;
        private const float k_FewestCircleSegments = 12;
        private const float k_MostCircleSegments = 30;
        private const float k_RadiusOfFinestCircle = 20;
        private const int k_FullTurn = 360;
        private const float k_CrossSize = 0.1f;

        private static readonly Color s_FrustumColor = Color.Black.WithAlpha(0.5f);
        /// <summary>
        /// The corners run round the edge of the unit square, because AppendLoop joins neighbours.
        /// Static initializers run in the order of the text, so this must stay above s_CubeFront,
        /// and that above s_CubeBack.
        /// </summary>
        private static readonly Vector2[] s_ViewportCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        private static readonly Vector3[] s_Quad =
            [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)];
        private static readonly Vector3[] s_CubeFront =
            Array.ConvertAll(s_ViewportCorners, corner => new Vector3(corner, 0) - Vector3.One / 2);
        private static readonly Vector3[] s_CubeBack = Array.ConvertAll(s_CubeFront, corner => corner + Axis.Forward);
        private static readonly Vector3[] s_Cross =
            [-Axis.Right / 2, Axis.Right / 2, -Axis.Up / 2, Axis.Up / 2, -Axis.Forward / 2, Axis.Forward / 2];
        /// <summary>
        /// Two triangles cross at right angles and share the tip at z = 0.25, so the head shows
        /// from above and from the side.
        /// </summary>
        private static readonly Vector3[] s_ArrowHead =
        [
            new(0, 0.1f, 0), new(0, 0, 0.25f), new(0, -0.1f, 0),
            new(0.1f, 0, 0), new(0, 0, 0.25f), new(-0.1f, 0, 0),
        ];

        private readonly Vector3[] m_NearPlaneCornerCache = new Vector3[s_ViewportCorners.Length];
        private readonly Vector3[] m_FarPlaneCornerCache = new Vector3[s_ViewportCorners.Length];
        private readonly Vector3[] m_Vector3Cache = new Vector3[k_MostPathCorners];

        /// <summary>
        /// Joins count points from startIndex on, which makes count - 1 segments: startIndex 2 and
        /// count 3 add 2-3 and 3-4. A range that passes the end of pts is cut there; startIndex
        /// must not be negative.
        /// </summary>
        public void AddLines(ReadOnlySpan<Vector3> pts, int startIndex, int count, Color color, float duration, bool depthTest)
        {
            if (count < 1)
                return;
            var list = AddPrimitive(Primitive.Lines, Matrix4x4.Identity, color, duration, depthTest);
            for (var i = startIndex + 1; i < pts.Length && i - startIndex < count; i++)
                list.AddRange(pts[i - 1], pts[i]);
        }

        /// <summary>
        /// The buffer holds 512 corners, and a longer path is cut there. AddLines copies them into
        /// the job's list at once, so the next path may overwrite the buffer.
        /// </summary>
        public void AddNavPath(INavigationPath path, Color color, float duration, bool depthTest) =>
            AddLines(m_Vector3Cache, 0, path.CopyCornersTo(m_Vector3Cache), color, duration, depthTest);

        public void AddWireCircle(Vector3 position, Quaternion rotation, float radius, Color color, float duration, bool depthTest)
        {
            var list = AddPrimitive(Primitive.Lines, null, color, duration, depthTest);
            AppendCircle(list, position, rotation, radius, about: Axis.Up, from: Axis.Right);
        }

        public void AddWireSphere(Vector3 position, Quaternion rotation, float radius, Color color, float duration, bool depthTest)
        {
            var list = AddPrimitive(Primitive.Lines, null, color, duration, depthTest);
            AppendCircle(list, position, rotation, radius, about: Axis.Right, from: Axis.Up);
            AppendCircle(list, position, rotation, radius, about: Axis.Up, from: Axis.Right);
        }

        public void AddQuad(Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration, bool depthTest) =>
            AddPrimitive(Primitive.Quads, Maths.Placement(position, rotation, scale), color, duration, depthTest).AddRange(s_Quad);

        public void AddWireCube(Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration, bool depthTest)
        {
            var list = AddPrimitive(Primitive.Lines, Maths.Placement(position, rotation, scale), color, duration, depthTest);
            AppendBox(list, s_CubeFront, s_CubeBack);
        }

        public void AddFrustum(Camera camera, float duration, bool depthTest)
        {
            // The corners are taken at the time of the call, so the drawn frustum stays put when
            // the camera moves on.
            for (var i = 0; i < s_ViewportCorners.Length; i++)
            {
                m_NearPlaneCornerCache[i] = camera.FromViewport(new Vector3(s_ViewportCorners[i], camera.Near));
                m_FarPlaneCornerCache[i] = camera.FromViewport(new Vector3(s_ViewportCorners[i], camera.Far));
            }
            var list = AddPrimitive(Primitive.Lines, null, s_FrustumColor, duration, depthTest);
            AppendBox(list, m_NearPlaneCornerCache, m_FarPlaneCornerCache);
        }

        public void AddArrow(Vector3 position, Quaternion rotation, Color color, float duration, bool depthTest)
        {
            var matrix = Maths.Placement(position, rotation, Vector3.One);
            AddPrimitive(Primitive.Triangles, matrix, color, duration, depthTest).AddRange(s_ArrowHead);
        }

        /// <summary>
        /// An axis's length moves its arrow but doesn't stretch it, as AddArrow places it at a
        /// scale of one: an axis of length 2 has the arrow's base 1 away from the translation and
        /// its tip at 1.25.
        /// </summary>
        public void AddMatrix(Matrix4x4 matrix, float duration, bool depthTest)
        {
            AddAxis(matrix.X.AsVector3(), xAxisColor);
            AddAxis(matrix.Y.AsVector3(), yAxisColor);
            AddAxis(matrix.Z.AsVector3(), zAxisColor);

            void AddAxis(Vector3 axis, Color color) =>
                AddArrow(matrix.Translation + axis / 2, Rotations.Look(axis, Axis.Up), color, duration, depthTest);
        }

        public void AddQuaternion(Quaternion q, Vector3 position, float duration, bool depthTest) =>
            AddMatrix(Maths.Placement(position, q, Vector3.One), duration, depthTest);

        public void AddPosition(Vector3 position, Color color, float duration, bool depthTest)
        {
            var matrix = Maths.Placement(position, Quaternion.Identity, new Vector3(k_CrossSize));
            AddPrimitive(Primitive.Lines, matrix, color, duration, depthTest).AddRange(s_Cross);
        }

        public void AddGrid(Matrix4x4 matrix, int linesToDraw, float lineLength, Color color, float duration, bool depthTest)
        {
            var list = AddPrimitive(Primitive.Lines, matrix, color, duration, depthTest);
            // Lines lie one unit apart in the matrix's space, from -half to half - 1 both ways: 10
            // gives -5 to 4, and 5 gives -2 to 1. They reach lineLength to either side of zero.
            var half = linesToDraw / 2;
            for (var y = -half; y < half; y++)
                list.AddRange(new Vector3(-lineLength, y, 0), new Vector3(lineLength, y, 0));
            for (var x = -half; x < half; x++)
                list.AddRange(new Vector3(x, -lineLength, 0), new Vector3(x, lineLength, 0));
        }

        /// <summary>Whole degrees, so the last segment may pass the start.</summary>
        private static int CircleStep(float radius)
        {
            // A radius of 10 gives 21 segments and a step of 360 / 21 = 17 degrees. A radius of 5
            // gives 16.5, which rounds to the even 16, goes up to 18 and makes a step of 20.
            var fineness = radius / k_RadiusOfFinestCircle;
            var segments = (int)MathF.Round(Maths.Lerp(k_FewestCircleSegments, k_MostCircleSegments, fineness));
            var nextMultipleOfThree = (segments + 2) / 3 * 3;
            return k_FullTurn / nextMultipleOfThree;
        }

        private static void AppendCircle(
            List<Vector3> list, Vector3 center, Quaternion rotation, float radius, Vector3 about, Vector3 from)
        {
            var step = CircleStep(radius);
            var turn = Rotations.Around(about, step);
            // An end is worked out just as the next start is, so the segments meet without gaps.
            // With a step of 17 the loop runs 22 times and the last segment ends at 374 degrees.
            for (var angle = 0; angle < k_FullTurn; angle += step)
            {
                list.Add(center + rotation.Rotate(from) * radius);
                rotation *= turn;
                list.Add(center + rotation.Rotate(from) * radius);
            }
        }

        /// <summary>The outlines of two faces, and the edges that join their corners.</summary>
        private static void AppendBox(List<Vector3> list, Vector3[] front, Vector3[] back)
        {
            AppendLoop(list, front);
            AppendLoop(list, back);
            // Corner i of one face must be the partner of corner i of the other; four corners a
            // face make 12 edges in all.
            for (var i = 0; i < front.Length; i++)
                list.AddRange(front[i], back[i]);
        }

        private static void AppendLoop(List<Vector3> list, Vector3[] corners)
        {
            for (var i = 0; i < corners.Length; i++)
                list.AddRange(corners[i], corners[(i + 1) % corners.Length]);
        }

        /// <summary>Queues a job and answers its list, to be filled; without a matrix the points are in the world.</summary>
        private List<Vector3> AddPrimitive(Primitive type, Matrix4x4? matrix, Color color, float duration, bool depthTest)
        {
            var list = GetCachedVector3List();
            // The job refers to the same list that is returned, so points added afterwards are
            // drawn too. A caller mustn't keep the list, which is reused once the job expires.
            m_PrimitiveJobs.Add(new PrimitiveJob(type, list, color, duration, depthTest, matrix ?? default, matrix.HasValue));
            return list;
        }
    }
}
