namespace Korvel.Framework;

/// <summary>Fades a sprite in while the effect plays and out while it stops.</summary>
[EditorMenu("Korvel/Effects/Sprite Alpha Effect Module")]
public sealed class EffectModuleSpriteAlpha : EffectModule
{
    public SpriteView m_SpriteRenderer = null!;

    /// <summary>The seconds of the fade in, as <c>min</c>, and out, as <c>max</c>; with 0 the alpha stays as it is.</summary>
    public FloatRange m_FadeSpeed = new(0.25f, 0.25f);

    private float Alpha
    {
        get => m_SpriteRenderer.Color.A;
        set => m_SpriteRenderer.Color.A = Maths.Clamp01(value);
    }

    public override void InitializeEffect(ref InitializeArgs args) =>
        (args.playOrder, args.updateOrder) = (CallOrder.Late, CallOrder.Normal);

    public override void PlayEffect() => Alpha = 0;

    public override void UpdateEffect() =>
        Alpha += Clock.Delta * (effectRoot.isPlaying ? Rate(m_FadeSpeed.min) : -Rate(m_FadeSpeed.max));

    private static float Rate(float seconds) => seconds > 0 ? 1 / seconds : seconds;
}
