namespace Korvel.Engine;

/// <summary>
/// A grid of square texels on the ground, onto which the sun projects things; what a texel stores is their height.
/// </summary>
/// <param name="Slant">How far along the ground a shadow falls for each unit of height.</param>
/// <param name="Origin">The x and z of the grid's first corner.</param>
public readonly record struct ShadowGrid(Vector2 Slant, Vector2 Origin, float Texel, int Width, int Height)
{
    /// <summary>The lowest and the highest that anything casts a shadow from.</summary>
    public const float Floor = -1, Ceiling = 15;

    /// <summary>From the world to the grid's clip space, in which the highest thing is the nearest.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var scale = new Vector2(2) / (new Vector2(Width, Height) * Texel);
            const float depth = 2 / (Ceiling - Floor);
            return new Matrix4x4(
                scale.X, 0, 0, 0,
                Slant.X * scale.X, Slant.Y * scale.Y, -depth, 0,
                0, scale.Y, 0, 0,
                -Origin.X * scale.X - 1, -Origin.Y * scale.Y - 1, Ceiling * depth - 1, 1);
        }
    }

    /// <summary>The texels on which a box's shadow falls.</summary>
    public Rect Footprint(in Bounds bounds)
    {
        var (low, high) = (Slant * bounds.Min.Y, Slant * bounds.Max.Y);
        var min = new Vector2(bounds.Min.X, bounds.Min.Z) + Vector2.Min(low, high);
        var max = new Vector2(bounds.Max.X, bounds.Max.Z) + Vector2.Max(low, high);
        return Rect.Between((min - Origin) / Texel, (max - Origin) / Texel);
    }

    /// <summary>The box that holds a box and its shadow, down to the ground.</summary>
    public Bounds WithShadow(in Bounds bounds)
    {
        var fall = new Vector3(Slant.X, 0, Slant.Y) * bounds.Max.Y;
        return bounds.Including(new Bounds((bounds.Min + fall) with { Y = 0 }, (bounds.Max + fall) with { Y = 0 }));
    }

    /// <summary>A square of this grid, as a grid of its own.</summary>
    public ShadowGrid Part(int x, int y, int size) =>
        this with { Origin = Origin + new Vector2(x, y) * Texel, Width = size, Height = size };

    /// <summary>The box in which lies whatever, up to a height, can get its shadows from this grid.</summary>
    public Bounds Receivers(float height)
    {
        var ground = new Bounds(new(Origin.X, 0, Origin.Y), new(Origin.X + Width * Texel, 0, Origin.Y + Height * Texel));
        var rise = new Vector3(-Slant.X, 1, -Slant.Y) * height;
        return ground.Including(new Bounds(ground.Min + rise, ground.Max + rise));
    }
}
