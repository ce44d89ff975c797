/*
 * Turns a pass's draw items into GL draws, with camera and lighting values in one uniform buffer
 * that the draws share. Begin uploads vertices, draws shadow maps and fills that buffer, and has
 * to run before a pass is painted. Paint then draws a whole pass, while PaintResting and
 * PaintMoving draw only the items that matter to given areas. Blit and Rehearse replace the
 * uploaded vertices and the shared values with their own; Rehearse puts the pass's back, but after
 * Blit a pass needs Begin again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Korvel.Engine.Texture;

namespace Lumbrook.Desktop;

/// <summary>Paints a camera's pass into a target: shadows, what is opaque, the sky, and what is blended.</summary>
internal sealed class ScenePainter(Geometry geometry)
{
    private static readonly Material s_Copy = new() { Unlit = true, TwoSided = true };
    /// <summary>
    /// One triangle in clip space that reaches past the target's edges: its long side runs through
    /// the corner (1, 1), where the interpolated texture coordinates are (1, 1) too.
    /// </summary>
    private static readonly LooseVertex[] s_WholeTarget =
    [
        new(new(-1, -1, 0), new(0, 0), Color.White),
        new(new(3, -1, 0), new(2, 0), Color.White),
        new(new(-1, 3, 0), new(0, 2), Color.White),
    ];

    private readonly ShadowMaps m_Shadows = new(geometry);
    private readonly SurfacePrograms m_Programs = new();
    private readonly GpuProgram m_Sky = GpuProgram.Load("cover.vert", "sky.frag");
    private readonly uint m_Uniforms = Gl.GenBuffer();
    /// <summary>
    /// Scratch list for the items of one area, filled again by each narrowing, so its contents must
    /// be painted before the next.
    /// </summary>
    private readonly List<DrawItem> m_InArea = [];

    public Geometry Geometry => geometry;

    /// <summary>Paints a pass that <see cref="Begin"/> has got ready.</summary>
    public void Paint(CameraPass pass, Target target)
    {
        target.Begin();
        PaintOpaque(pass.Camera, pass.Opaque);
        Paint(pass.Blended);
    }

    /// <summary>Gets a pass ready to be painted: its vertices, its shadows and what all its draws share.</summary>
    public void Begin(CameraPass pass)
    {
        geometry.Upload(pass);
        m_Shadows.Draw(pass.Shadows);
        Share(SceneUniforms.Of(pass));
    }

    /// <summary>Paints what rests as <c>backdrop.frag</c> wants it: without moving shadows, and with the sun marked.</summary>
    public void PaintResting(CameraPass pass, Target target, TargetAreas areas)
    {
        target.Begin();
        Share(SceneUniforms.Of(pass) with { MovingMap = default, MarksSun = 1 });
        foreach (var area in areas.All)
        {
            // The clip also confines the clearing in PaintOpaque, so what lies outside the area is
            // kept.
            Clip(area);
            areas.Narrow(pass.Opaque, resting: true, area, m_InArea);
            PaintOpaque(pass.Camera, m_InArea);
        }
        Clip(null);
        // PaintMoving relies on the pass's full values, moving shadows included.
        Share(SceneUniforms.Of(pass));
    }

    /// <summary>Paints all that doesn't rest over what is there.</summary>
    public void PaintMoving(CameraPass pass, TargetAreas areas)
    {
        // Neither begins a target nor clears: it draws into the one already bound, whose colour
        // and depth must hold the restored backdrop. Blended items follow the opaque ones they may
        // cover.
        foreach (var area in areas.All)
        {
            Clip(area);
            areas.Narrow(pass.Opaque, resting: false, area, m_InArea);
            Paint(m_InArea);
            areas.Narrow(pass.Blended, resting: false, area, m_InArea);
            Paint(m_InArea);
        }
        Clip(null);
    }

    public void Blit(Texture source, Target target, Material? material)
    {
        // The material lends only its colour and shader; blending, depth and the rest come from
        // the copy material.
        geometry.Upload([], s_WholeTarget);
        Share(new SceneUniforms { WorldToClip = Matrix4x4.Identity });
        target.Begin();
        var item = new DrawItem
        {
            Count = s_WholeTarget.Length, World = Matrix4x4.Identity, Material = s_Copy,
            Texture = source, Color = material?.Color ?? Color.White, Shader = material?.Shader,
        };
        Paint(new ReadOnlySpan<DrawItem>(in item));
    }

    /// <summary>
    /// Fills each target with each material and texture in turn, with the shadow maps of a pass that <see cref="Begin"/> has got ready
    /// bound as its draws will find them, and then gets the pass ready again.
    /// </summary>
    public void Rehearse(CameraPass pass, IEnumerable<(Material Material, Texture? Texture)> materials, ReadOnlySpan<Target> targets)
    {
        geometry.Upload([], s_WholeTarget);
        Share(new SceneUniforms { WorldToClip = Matrix4x4.Identity });
        // The sequence must be drawn from lazily: Rehearsal checks the time spent before it hands
        // over each material, so collecting them all first would defeat its limit.
        foreach (var (material, texture) in materials)
        {
            var item = new DrawItem
            {
                Count = s_WholeTarget.Length, World = Matrix4x4.Identity, Material = material, Texture = texture,
                Color = material.Color, Shader = material.Shader,
            };
            foreach (var target in targets)
            {
                target.Begin();
                Paint(new ReadOnlySpan<DrawItem>(in item));
            }
        }
        // Only the vertices and shared values were replaced, so these are restored without drawing
        // the shadow maps again, as Begin would.
        geometry.Upload(pass.Posed.Vertices, pass.Loose.Vertices);
        Share(SceneUniforms.Of(pass));
    }

    private static void Clear(Camera camera)
    {
        // Clearing depth obeys the depth mask, which a blended material may have left off.
        Gl.DepthMask(true);
        if (camera.Clear != ClearMode.Nothing)
            Gl.ClearBuffer(GLEnum.Depth, 0, [1f]);
        if (camera.Clear is not (ClearMode.Sky or ClearMode.SolidColor))
            return;
        // The horizon's colour has to be there already, as PaintSky draws nothing when the view
        // stays below the horizon.
        var color = camera.Clear == ClearMode.Sky ? Atmosphere.Current.Horizon : camera.Background;
        Gl.ClearBuffer(GLEnum.Color, 0, [color.R, color.G, color.B, color.A]);
    }

    private static void Apply(Material material)
    {
        Switch(EnableCap.DepthTest, material.DepthTest);
        Switch(EnableCap.Blend, material.Blend != BlendMode.Opaque);
        Gl.DepthMask(material.Blend == BlendMode.Opaque);
        // Colours come multiplied by their alpha: (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5),
        // while additive blending adds the colour and leaves what is behind at full strength.
        Gl.BlendFunc(GLEnum.One, material.Blend == BlendMode.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
    }

    private void Share(in SceneUniforms uniforms)
    {
        VertexLayout.Stream(GLEnum.UniformBuffer, m_Uniforms, [uniforms]);
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, m_Uniforms);
    }

    private void PaintOpaque(Camera camera, List<DrawItem> items)
    {
        Clear(camera);
        Paint(items);
        if (camera.Clear == ClearMode.Sky)
            PaintSky(camera);
    }

    private void Paint(List<DrawItem> items) => Paint(CollectionsMarshal.AsSpan(items));

    private void Paint(ReadOnlySpan<DrawItem> items)
    {
        (GpuProgram? Program, Material? Material) last = default;
        // State is set only where it differs from the item before. Nothing is remembered between
        // calls, since other code changes the GL state in the meantime.
        foreach (ref readonly var item in items)
        {
            var mesh = geometry.Bind(item);
            var program = m_Programs.For(item, isGlossy: item.Material.Gloss > 0 || mesh is { IsGlossy: true });
            if (program != last.Program)
                program.Use();
            if (item.Material != last.Material)
                Apply(item.Material);
            // A custom shader may sample a texture even if the item has none; Bind then supplies
            // white.
            if (item.Texture is not null || item.Shader is not null)
                GpuTexture.Bind(Sampler.Texture, item.Texture, item.IsDistant);
            last = (program, item.Material);

            program.Set(Uniform.World, item.World);
            program.Set(Uniform.NormalMatrix, Mesh.NormalMatrix(item.World));
            program.Set(Uniform.Color, item.Color.ToVector());
            program.Set(Uniform.Gloss, item.Material.Gloss);
            program.Set(Uniform.DepthBias, item.Material.DepthBias);
            geometry.Draw(item, mesh);
        }
    }

    private void PaintSky(Camera camera)
    {
        var half = camera.Orthographic ? Vector2.Zero : camera.HalfExtentAt(1);
        var screenToRay = Matrix4x4.CreateScale(half.X, half.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        // A ray's height is x * M12 + y * M22 + M32 with x and y from -1 to 1, so this is the
        // greatest on screen. With half.Y at 0.577 and no roll, looking 45 degrees down gives
        // -0.707 + 0.408, below zero, and the sky is skipped; 20 degrees down gives -0.342 +
        // 0.542, and it is drawn. An orthographic view has parallel rays, so only M32 counts.
        var seesAboveHorizon = screenToRay.M32 + MathF.Abs(screenToRay.M12) + MathF.Abs(screenToRay.M22) > 0;
        if (!seesAboveHorizon)
            return;

        Apply(s_Copy);
        m_Sky.Use();
        m_Sky.Set(Uniform.ScreenToRay, screenToRay);
        m_Sky.Set(Uniform.Horizon, Atmosphere.Current.Horizon.ToVector());
        m_Sky.Set(Uniform.Zenith, Atmosphere.Current.Zenith.ToVector());
        geometry.Cover();
    }
}
