namespace Korvel.Purchasing;

/// <summary>The base of the modules that say what a purchase pays out.</summary>
public abstract class RewardProductModule : ProductModule;

/// <summary>Makes a purchase credit coins.</summary>
public sealed class CoinRewardProductModule : RewardProductModule
{
    public int m_Coins;

    public int coins => m_Coins;
}

/// <summary>Makes a purchase pay out other entries as well.</summary>
public sealed class BundleRewardProductModule : RewardProductModule
{
    public ProductConfig[] m_Content = [];

    public ProductConfig[] content => m_Content;
}

/// <summary>Names a special reward, which makes its entry a special bundle.</summary>
public sealed class SpecialRewardProductModule : RewardProductModule
{
    public string m_Reward = "";

    public string reward => m_Reward;
}

/// <summary>The asset type reserved for rewards that need data of their own.</summary>
public sealed class ProductReward : DataAsset;
