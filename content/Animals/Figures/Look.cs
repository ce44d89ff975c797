/*
 * Answers which colour a point of the coat has, from a table of region colours and a list of
 * markings. The methods that fill these change this same object and return it, so calls can be
 * chained. They should all come before painting, which reads the colours point by point.
 */
namespace Lumbrook.Content;

/// <summary>One colouring of a kind: colours for regions of its coat, and markings on its fur.</summary>
/// <param name="name">Part of the identifier in saved games, so it never changes.</param>
internal sealed class Look(string name, uint fur)
{
    private const float k_MarkingEdge = .6f;

    /// <summary>
    /// Fur is set from the start, so the lookup that other furry regions fall back on can't fail.
    /// </summary>
    private readonly Dictionary<Pigment, Vector4> m_Colors = new() { [Coat.Fur] = SkinColors.Of(Color.Hex(fur)) };
    private readonly List<SculptStroke> m_Markings = [];

    public string Name => name;

    public Look With(uint color, params ReadOnlySpan<Pigment> regions)
    {
        foreach (var region in regions)
            m_Colors[region] = SkinColors.Of(Color.Hex(color));
        return this;
    }

    public Look Marked(uint color, params IEnumerable<Shape> shapes)
    {
        Pigment pigment = Color.Hex(color);
        foreach (var side in shapes.SelectMany(shape => shape.Sides()))
            m_Markings.Add(new SculptStroke(SculptTool.Paint, side, pigment, k_MarkingEdge));
        return this;
    }

    public Vector4 ColorOf(Pigment region, Vector3 point)
    {
        // A region given its own colour returns here, so markings never show on it.
        if (region != Coat.Fur && m_Colors.TryGetValue(region, out var own))
            return own;
        if (region != Coat.Fur && !Coat.IsFurry(region))
            return SkinColors.Of(region);
        var color = m_Colors[Coat.Fur];
        // Later markings cover earlier ones: coverage 1 and then .5 leaves an even mix of the two,
        // with no fur showing.
        foreach (var marking in m_Markings)
        {
            if (marking.Coverage(point) is > 0 and float coverage)
                color = Vector4.Lerp(color, SkinColors.Of(marking.Pigment!), coverage);
        }
        return color;
    }
}
