using Silk.NET.OpenGL;

namespace Lumbrook.Desktop;

/// <summary>Colours, depths or both, to draw into and then to sample.</summary>
internal sealed unsafe class Target : GpuObject
{
    /// <summary>
    /// Samples a pixel in a multisampled target: four, or as many as the driver has for textures of colour and of depth,
    /// which may be only one.
    /// </summary>
    public static readonly int Samples = Math.Min(
        4, Math.Min(Gl.GetInteger(GetPName.MaxColorTextureSamples), Gl.GetInteger(GetPName.MaxDepthTextureSamples)));

    private readonly uint m_Framebuffer = Gl.GenFramebuffer();
    private readonly GLEnum m_Kind;
    private readonly uint m_Color;
    private readonly uint m_Depth;

    public Target(int width, int height, GLEnum? color, bool hasDepth, bool multisampled = false)
    {
        (Width, Height, m_Kind) = (width, height, multisampled ? GLEnum.Texture2DMultisample : GLEnum.Texture2D);
        var before = (Framebuffer: Gl.GetInteger(GLEnum.DrawFramebufferBinding), Texture: Gl.GetInteger(GLEnum.TextureBinding2D));
        Gl.BindFramebuffer(GLEnum.Framebuffer, m_Framebuffer);
        if (color is { } format)
            m_Color = Attach(GLEnum.ColorAttachment0, format, GLEnum.Rgba, GLEnum.Linear);
        else
        {
            // Before 4.1 a framebuffer that reads colours from an attachment that it lacks is incomplete.
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }
        if (hasDepth)
            m_Depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Nearest);
        Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 0]);

        // A render texture may be made in the middle of a pass that samples it.
        Gl.BindFramebuffer(GLEnum.Framebuffer, (uint)before.Framebuffer);
        Gl.BindTexture(GLEnum.Texture2D, (uint)before.Texture);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes a target anew unless it has the right size already.</summary>
    public static Target Fit(ref Target? target, int width, int height, GLEnum? color, bool hasDepth, bool multisampled = false)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new Target(width, height, color, hasDepth, multisampled);
    }

    public static void BeginWindow(int width, int height)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>The pixels of whatever was begun last, with its bottom row first.</summary>
    public static byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * Korvel.Engine.Texture.BytesPerPixel];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Begin()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, m_Framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindColor(Sampler sampler) => Bind(sampler, m_Color);
    public void BindDepth(Sampler sampler) => Bind(sampler, m_Depth);

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(m_Framebuffer);
        Gl.DeleteTextures([m_Color, m_Depth]);
    }

    private void Bind(Sampler sampler, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(m_Kind, texture);
    }

    private uint Attach(GLEnum attachment, GLEnum format, GLEnum channels, GLEnum filter)
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(m_Kind, texture);
        if (m_Kind == GLEnum.Texture2DMultisample)
            Gl.TexImage2DMultisample(m_Kind, (uint)Samples, format, (uint)Width, (uint)Height, true);
        else
        {
            Gl.TexImage2D(m_Kind, 0, (int)format, (uint)Width, (uint)Height, 0, channels, GLEnum.Float, null);
            Gl.TexParameter(m_Kind, GLEnum.TextureMinFilter, (int)filter);
            Gl.TexParameter(m_Kind, GLEnum.TextureMagFilter, (int)filter);
            Gl.TexParameter(m_Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            Gl.TexParameter(m_Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, m_Kind, texture, 0);
        return texture;
    }
}
