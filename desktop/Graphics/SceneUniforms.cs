/*
 * Packs what a pass's surfaces are lit with into one block for the shaders: camera, haze, sun,
 * ambient light, and where the shadow maps lie. Of reads the current atmosphere and light anew at
 * each call, and Mapping turns each shadow grid into a scale and an offset.
 */
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>The uniform block of <c>scene.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential, Size = 208)]
internal record struct SceneUniforms
{
    public Matrix4x4 WorldToClip;
    public Vector4 EyeAndHazeStart;
    public Vector4 ToSunAndHazeEnd;
    public Vector4 HazeAndAmount;
    public Vector4 SunAndShadowTexel;
    public Vector4 AmbientGround;
    public Vector4 AmbientSky;
    public Vector4 StillMap;
    public Vector4 MovingMap;
    public Vector2 Slant;
    /// <summary>
    /// Of leaves this at zero. The fields end at byte 204 (64 + 8 × 16 + 8 + 4), and the declared
    /// size pads them to 208, a multiple of 16.
    /// </summary>
    public float MarksSun;

    public static SceneUniforms Of(CameraPass pass)
    {
        var (air, light, shadows) = (Atmosphere.Current, Light.Current, pass.Shadows);
        return new SceneUniforms
        {
            WorldToClip = pass.Camera.WorldToClip,
            EyeAndHazeStart = new(pass.Camera.Transform.Position, air.HazeStart),
            ToSunAndHazeEnd = new(-light?.Transform.Forward ?? Axis.Up, air.HazeEnd),
            HazeAndAmount = air.Haze.WithAlpha(air.HazeAmount).ToVector(),
            SunAndShadowTexel = new(light is null ? Vector3.Zero : Daylight.Linear(light.Color) * light.Intensity, shadows?.Still.Texel ?? 0),
            AmbientGround = new(Daylight.Linear(air.AmbientGround), 1),
            AmbientSky = new(Daylight.Linear(air.AmbientSky), 1),
            StillMap = Mapping(shadows?.Still),
            MovingMap = Mapping(shadows?.Moving?.Grid),
            Slant = shadows?.Still.Slant ?? default,
        };
    }

    private static Vector4 Mapping(ShadowGrid? shadowGrid)
    {
        if (shadowGrid is not { } grid)
            return default;
        // Takes the grid's origin to 0 and its far edge to 1: 500 texels of 0.1 span 50 units, so
        // the scale is 0.02.
        var scale = Vector2.One / (new Vector2(grid.Width, grid.Height) * grid.Texel);
        return new Vector4(scale, -grid.Origin.X * scale.X, -grid.Origin.Y * scale.Y);
    }
}
