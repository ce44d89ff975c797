using System.Runtime.CompilerServices;

namespace Korvel.Framework;

// The slot for a resolved text and the hook that clears it.
public sealed partial class LocaTextAsset
{
    // Held weakly, so that being listed here keeps no text alive.
    private static readonly ConditionalWeakTable<LocaTextAsset, object?> s_Loaded = [];

    internal string? m_CachedString;

    public LocaTextAsset() => s_Loaded.Add(this, null);

    public void ResetCache() => m_CachedString = null;

    /// <summary>Clears the cache of every loaded text when the game language changes.</summary>
    internal sealed class ResetCacheInternal : IMessageReceiver<LanguageChangedMessage>, IMessageReceiver<PlatformChangedMessage>
    {
        private static readonly ResetCacheInternal s_Instance = new();

        public static void InitializeOnLoad() => Message.PermanentSubscribe<LanguageChangedMessage>(s_Instance);

        public void OnReceiveMessage(LanguageChangedMessage message) => ResetCache();

        public void OnReceiveMessage(PlatformChangedMessage message) => ResetCache();

        private static void ResetCache()
        {
            foreach (var (asset, _) in s_Loaded)
                asset.ResetCache();
        }
    }
}
