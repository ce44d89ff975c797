namespace Korvel.Engine;

/// <summary>Shows its object's <see cref="Particles"/> among the UI, in canvas units, instead of in the world.</summary>
public sealed class ParticlesGraphic : Graphic
{
    private Particles m_Particles = null!;

    protected override void OnCreate()
    {
        m_Particles = Require<Particles>();
        m_Particles.IsInInterface = true;
    }

    protected internal override void Draw(in UIPainter painter)
    {
        for (var i = 0; i < m_Particles.Count; i++)
        {
            var (center, right, up, tint) = m_Particles.Card(i, Quaternion.Identity);
            var card = Matrix4x4.Create(new Matrix3x2(right.X, right.Y, up.X, up.Y, center.X, center.Y));
            painter.PlacedAt(card).Quad(m_Particles.DrawnSprite.Texture, new Rect(-1, -1, 2, 2), m_Particles.DrawnSprite.Uv, tint * Color);
        }
    }
}
