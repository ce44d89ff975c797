namespace Korvel.Engine;

/// <summary>What a camera puts behind its picture.</summary>
public enum ClearMode { Sky, SolidColor, Depth, Nothing }

/// <summary>A point of view from which the scene is drawn each frame, to the screen or into a texture.</summary>
[ListedWhileRunning]
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;
    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;
    public float Near = 0.3f;
    public float Far = 500;
    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order;
    public ClearMode Clear = ClearMode.Sky;
    public Color Background = Color.Black;
    public int LayerMask = ~0;
    public RenderTexture? Target;
    /// <summary>Leaves out what closed <see cref="OcclusionPortal"/>s hide.</summary>
    public bool UseOcclusion;
    /// <summary>Width over height, where it is not to follow the target's shape.</summary>
    public float? FixedAspect;
    /// <summary>On a target narrower than this the view grows upwards and downwards, and loses nothing at its sides.</summary>
    public float LeastAspect;
    /// <summary>Paints every object in place of its own shader.</summary>
    public Shader? ReplacementShader;
    /// <summary>The tag by which each object picks its variant of <see cref="ReplacementShader"/>.</summary>
    public string ReplacementTag = "";

    /// <summary>The first running camera that is tagged <see cref="MainTag"/>, or else the first so tagged on an active object.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running<Camera>())
            {
                if (camera.IsMain())
                    return camera;
            }

            // While a scene wakes, a creation hook may ask before the camera's own hooks have run.
            return Scenes.FindAll<Camera>().FirstOrDefault(static camera => camera.IsMain());
        }
    }

    public Vector2 PixelSize => Target is null ? new(Screen.Width, Screen.Height) : new(Target.Width, Target.Height);
    public float Aspect => FixedAspect ?? PixelSize.X / MathF.Max(PixelSize.Y, 1);

    /// <summary>From the world to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => WorldToView * Projection;

    private Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private Matrix4x4 Projection
    {
        get
        {
            var scale = Vector2.One / HalfExtentAt(1);
            var projection = Matrix4x4.CreateScale(scale.X, scale.Y, (Orthographic ? 2 : Far + Near) / (Far - Near));
            projection.M43 = (Orthographic ? Far + Near : 2 * Far * Near) / (Near - Far);
            (projection.M34, projection.M44) = Orthographic ? (0, 1) : (1, 0);
            return projection;
        }
    }

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfExtentAt(float depth) =>
        new Vector2(Aspect, 1) * MathF.Max(LeastAspect / Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>The ray from the near plane through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var viewport = screenPoint / PixelSize;
        var origin = FromViewport(new Vector3(viewport, Near));
        var heading = Orthographic ? Axis.Forward : new Vector3((viewport * 2 - Vector2.One) * HalfExtentAt(1), 1);
        return new Ray(origin, Transform.Rotation.Rotate(heading).Normalized());
    }

    /// <summary>Pixels from the bottom left, with the depth as z.</summary>
    public Vector3 ToScreen(Vector3 world) => ToViewport(world) * new Vector3(PixelSize, 1);

    /// <summary>0 to 1 from the bottom left, with the depth as z.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToView);
        var half = HalfExtentAt(local.Z);
        return half.Y == 0 ? new Vector3(0.5f, 0.5f, 0) : new Vector3((local.XY() / half + Vector2.One) / 2, local.Z);
    }

    /// <summary>The reverse of <see cref="ToViewport"/>.</summary>
    public Vector3 FromViewport(Vector3 point) =>
        Transform.Position + Transform.Rotation.Rotate(new Vector3((point.XY() * 2 - Vector2.One) * HalfExtentAt(point.Z), point.Z));

    /// <summary>Takes another camera's settings and pose.</summary>
    public void CopyFrom(Camera other)
    {
        (FieldOfView, Orthographic, OrthographicSize) = (other.FieldOfView, other.Orthographic, other.OrthographicSize);
        (Near, Far, FixedAspect, Order) = (other.Near, other.Far, other.FixedAspect, other.Order);
        (Clear, Background, Target) = (other.Clear, other.Background, other.Target);
        (LayerMask, UseOcclusion, LeastAspect) = (other.LayerMask, other.UseOcclusion, other.LeastAspect);
        (Transform.Position, Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
    }

    /// <summary>Draws the camera's picture now, whether it is running or not.</summary>
    public void Render() => Rendering.DrawNow(this);

    internal bool Shows(int layer) => (LayerMask & (1 << layer)) != 0;

    private bool IsMain() => Enabled && Owner.ActiveInScene && Owner.Tag == MainTag;
}
