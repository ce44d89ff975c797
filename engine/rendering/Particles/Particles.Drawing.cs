/*
 * Turns living particles into cards that face the camera, and tells the renderer how much room
 * they take. Draw has Card work out the centre and edges of one particle after another, appends
 * the cards to the loose vertices that the whole pass shares, and hands that stretch on as a
 * single item. Card and Bounds both place particles through PlaceOf, so a change to the movement
 * there reaches culling too.
 */
using SkiaSharp;

namespace Korvel.Engine;

public sealed partial class Particles
{
    private const int k_DotPixels = 32;

    private static readonly Sprite s_Dot = new(Texture.Paint("Soft dot", k_DotPixels, k_DotPixels, PaintDot));

    public override Bounds Bounds
    {
        get
        {
            // Starting at a particle keeps the object's own position out of the box, which matters
            // when world-space particles have been left behind.
            var start = Count > 0 ? PlaceOf(m_Living[0]) : Transform.Position;
            var bounds = new Bounds(start, start);
            foreach (var particle in m_Living)
                bounds = bounds.Including(PlaceOf(particle));
            // Pads each side by one largest card width, as a turned card's corner reaches beyond
            // half its width: with size 0.2 that is 0.2, against 0.14 for a square card at Swell
            // 1.
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * Size.Max * MathF.Max(Growth, 1) * WorldScale));
        }
    }

    public override IEnumerable<(Material Material, Texture? Texture)> DrawnWith => [(Material, DrawnSprite.Texture)];

    internal bool IsInInterface { get; set; }

    internal Sprite DrawnSprite => Sprite ?? s_Dot;

    private float WorldScale => Transform.LocalToWorld.X.Length();

    /// <summary>
    /// A living particle as a card in the world: its centre, and the way from there to its right and its top edge.
    /// </summary>
    internal (Vector3 Center, Vector3 Right, Vector3 Up, Color Tint) Card(int index, Quaternion facing)
    {
        var particle = m_Living[index];
        // Half the width in world units: size 0.2 with Growth 3 at Progress 0.5 is 0.4 wide, so
        // 0.2 here if Swell and scale are 1.
        var half = particle.Size * Maths.Lerp(1, Growth, particle.Progress) * particle.Swell * WorldScale / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var right = facing.Rotate(new Vector3(cos, sin, 0) * half);
        var up = facing.Rotate(new Vector3(-sin, cos, 0) * (half * DrawnSprite.Size.Y / DrawnSprite.Size.X));
        return (PlaceOf(particle), right, up, FadesToward is { } light ? particle.TintFadingToward(light) : particle.Tint);
    }

    internal override void Draw(Collector collector)
    {
        var loose = collector.Pass.Loose;
        // Has to be read before any card is added, since AddLoose takes everything from here to
        // the end. With no cards the run is empty and the collector drops it.
        var first = loose.Count;
        for (var i = 0; i < Count && !IsInInterface; i++)
        {
            var (center, right, up, tint) = Card(i, collector.Facing);
            loose.AddCard(center, right, up, DrawnSprite.Uv, tint);
        }
        collector.AddLoose(first, Material, DrawnSprite.Texture, Bounds);
    }

    private Vector3 PlaceOf(in Particle particle)
    {
        var drift = new Vector3(MathF.Sin(particle.SwayPhase) * Sway, 0, 0);
        // A world-space position is already final, so only the drift is scaled, and it runs along
        // the world's x axis instead of the object's.
        return LocalSpace ? Transform.ToWorld(particle.Position + drift) : particle.Position + drift * WorldScale;
    }

    private static void PaintDot(SKCanvas canvas)
    {
        const float radius = k_DotPixels / 2f;
        // Solid out to 0.55 of the radius, 8.8 of 16 pixels, then fading to nothing at the edge;
        // Clamp keeps the corners clear.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [SKColors.White, SKColors.White.WithAlpha(0)], [0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
