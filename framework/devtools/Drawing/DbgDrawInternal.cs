/*
 * Queues debug shapes as jobs and draws them after a camera has rendered, until their time is up.
 * The Add methods append to one of three job lists; Render, hooked to Rendering.AfterCamera while
 * this is enabled, draws the jobs and takes the elapsed time off their durations. Expired jobs
 * stay queued, and go on being drawn, until RemoveDeadJobs is called. That call also returns the
 * point lists of primitive jobs to a pool, from which GetCachedVector3List serves new ones.
 */
using System.Runtime.InteropServices;

namespace Korvel.Framework;

public static partial class DbgDraw
{
    /// <summary>Holds the queued jobs, and draws and ages them after every camera.</summary>
    internal sealed partial class DbgDrawInternal : Behaviour, IRuntimeInspector
    {
        private const int k_NewListCapacity = 32;
        private const float k_DepthBias = -0.01f;

        private readonly List<LineJob> m_LineJobs = [];
        private readonly List<MeshJob> m_MeshJobs = [];
        private readonly List<PrimitiveJob> m_PrimitiveJobs = [];
        private readonly Stack<List<Vector3>> m_Vector3ListCache = [];
        private readonly Mesh m_CubeMesh = Engine.Mesh.Cube;
        private Material m_ZTestMaterial = null!;
        private Material m_ZIgnoreMaterial = null!;

        public override int ExecutionOrder => int.MaxValue;

        public void AddLine(Vector3 pt0, Vector3 pt1, Color color, float duration, bool depthTest) =>
            m_LineJobs.Add(new LineJob(pt0, pt1, color, duration, depthTest));

        public void AddMesh(
            Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration, bool depthTest) =>
            m_MeshJobs.Add(new MeshJob(mesh, position, rotation, scale, color, duration, depthTest));

        public void AddCube(Vector3 position, Quaternion rotation, Vector3 scale, Color color, float duration, bool depthTest) =>
            AddMesh(m_CubeMesh, position, rotation, scale, color, duration, depthTest);

        /// <summary>An empty list, which comes back to the pool when the job that it is given to expires.</summary>
        public List<Vector3> GetCachedVector3List() => m_Vector3ListCache.TryPop(out var list) ? list : new(k_NewListCapacity);

        public void RemoveDeadJobs()
        {
            // Lists must go back to the pool before the jobs that refer to them are removed. The
            // test has to match the one in RemoveAll below: a list pooled while its job lived on
            // would end up shared by two jobs.
            for (var i = m_PrimitiveJobs.Count - 1; i >= 0; i--)
            {
                if (m_PrimitiveJobs[i] is not { remainingDuration: <= 0, list: var list })
                    continue;
                // GetCachedVector3List promises an empty list; Clear keeps the capacity for the
                // next job.
                list.Clear();
                m_Vector3ListCache.Push(list);
            }
            m_LineJobs.RemoveAll(static job => job.remainingDuration <= 0);
            m_MeshJobs.RemoveAll(static job => job.remainingDuration <= 0);
            m_PrimitiveJobs.RemoveAll(static job => job.remainingDuration <= 0);
        }

        protected override void OnCreate()
        {
            m_ZTestMaterial = new Material { Unlit = true, Blend = BlendMode.Alpha, TwoSided = true, DepthBias = k_DepthBias };
            // The clone is taken after the settings above, so both materials share them, and
            // DepthTest is then changed on the clone alone.
            m_ZIgnoreMaterial = m_ZTestMaterial.Clone();
            m_ZIgnoreMaterial.DepthTest = false;
            Owner.Add<DbgDrawPreInternal>();
        }

        /// <summary>
        /// While this is disabled the jobs keep their remaining duration, as nothing but Render
        /// lowers it.
        /// </summary>
        protected override void OnEnable() => Rendering.AfterCamera += Render;

        protected override void OnDisable() => Rendering.AfterCamera -= Render;

        protected override void OnDestroy()
        {
            m_ZTestMaterial.DestroyNow();
            m_ZIgnoreMaterial.DestroyNow();
        }

        private void Render(Camera camera, ImmediateDraw draw)
        {
            if (!isEnabledAndPlaying)
                return;

            // Jobs are structs, so they are visited by reference: lowering a copy's duration would
            // leave the queued job unchanged. The list mustn't grow during the loop, as the span
            // could be left pointing at its old array.
            foreach (ref var job in CollectionsMarshal.AsSpan(m_MeshJobs))
            {
                draw.Mesh(job.mesh, job.color, MaterialFor(job.depthTest), Maths.Placement(job.position, job.rotation, job.scale));
                // A job ages after it is drawn, so one with a duration of zero still shows if it
                // gets here before RemoveDeadJobs.
                job.remainingDuration -= Clock.RealDelta;
            }
            foreach (ref var job in CollectionsMarshal.AsSpan(m_LineJobs))
            {
                draw.Line(job.pt0, job.pt1, job.color, MaterialFor(job.depthTest));
                job.remainingDuration -= Clock.RealDelta;
            }
            foreach (ref var job in CollectionsMarshal.AsSpan(m_PrimitiveJobs))
            {
                // Without a matrix the job holds a default one, which is not the identity and
                // would not leave the points where they are.
                var toWorld = job.useMatrix ? job.matrix : Matrix4x4.Identity;
                draw.Shape(job.primitiveType, CollectionsMarshal.AsSpan(job.list), job.color, MaterialFor(job.depthTest), toWorld);
                job.remainingDuration -= Clock.RealDelta;
            }
        }

        private Material MaterialFor(bool depthTest) => depthTest ? m_ZTestMaterial : m_ZIgnoreMaterial;

        /// <summary>One line; like the other jobs, it has its remaining duration in real seconds.</summary>
        private record struct LineJob(Vector3 pt0, Vector3 pt1, Color32 color, float remainingDuration, bool depthTest);

        /// <summary>A mesh, which the job doesn't own.</summary>
        private record struct MeshJob(
            Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color32 color, float remainingDuration,
            bool depthTest);

        /// <summary>Lines, triangles or quads in a list from the pool.</summary>
        private record struct PrimitiveJob(
            Primitive primitiveType, List<Vector3> list, Color32 color, float remainingDuration, bool depthTest,
            Matrix4x4 matrix, bool useMatrix);
    }
}
