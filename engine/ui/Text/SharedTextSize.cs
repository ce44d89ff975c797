namespace Korvel.Engine;

/// <summary>Shows the texts below its object at one size: the largest at which each of them fits.</summary>
/// <remarks>A text that grows to fit keeps its own size.</remarks>
public sealed class SharedTextSize : Behaviour
{
    [NotCopied] private readonly List<TextView> m_Texts = [];

    internal float Size
    {
        get
        {
            m_Texts.Clear();
            Owner.CollectBelow(m_Texts);
            var size = float.MaxValue;
            foreach (var text in m_Texts)
            {
                if (text.Enabled && !text.GrowsToFit)
                    size = MathF.Min(size, text.ArrangedAlone.Size);
            }
            return size;
        }
    }
}
