using System.Globalization;

namespace Korvel.Framework;

/// <summary>A reference to a localized text, which converts to that text in the game language.</summary>
public struct LocaString(LocaTextAsset? asset)
{
    public int m_G;
    public int m_U;
    public int m_I;
    public int m_D;
    public LocaTextAsset? m_Asset = asset;

    public readonly bool valid => m_Asset.IsAlive();
    public readonly AssetId hash => new(m_G, m_U, m_I, m_D);

    public static implicit operator string(LocaString text) => text.ToString();

    public readonly string Format(params object?[] args) => string.Format(CultureInfo.InvariantCulture, ToString(), args);

    public override readonly string ToString() => LocaTextAsset.GetString(m_Asset);
}
