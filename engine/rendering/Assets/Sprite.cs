namespace Korvel.Engine;

/// <summary>A texture, or part of one, as a flat picture.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture)
    {
        Name = texture.Name;
        Texture = texture;
        Region = new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>In the texture's pixels, from its top left corner.</summary>
    public Rect Region { get; init; }

    /// <summary>The edges, in the texture's pixels, that keep their size when the picture is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>Texture pixels to one canvas or world unit; 2 keeps a picture sharp on dense screens.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>Texture pixels all round, such as a shadow's, that a UI image shows outside its rectangle.</summary>
    public float Overhang { get; init; }

    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The region as fractions of the texture.</summary>
    public Rect Uv =>
        new(Region.X / Texture.Width, Region.Y / Texture.Height, Region.Width / Texture.Width, Region.Height / Texture.Height);
}

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }
}
