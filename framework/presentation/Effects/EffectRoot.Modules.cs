/*
 * CollectModules asks the modules below the root when they want to be called, and turns the
 * answers into four sorted arrays, one for each moment. Enlist folds depth and order into a single
 * key, by which InCallOrder sorts.
 */
namespace Korvel.Framework;

// Finding the modules and fixing the order of their calls, once for each copy of the effect.
public sealed partial class EffectRoot
{
    /// <summary>More than any call order, so that depth decides first.</summary>
    private const long k_KeyPerDepth = 1000;
    private const int k_MaxDepth = 33;

    [NotCopied] private readonly List<EffectModule> m_Modules = [];
    [NotCopied] private EffectModule[] m_PlayCalls = [], m_StopCalls = [], m_UpdateCalls = [], m_LateUpdateCalls = [];

    private void CollectModules()
    {
        var remaining = GetAllBelow<EffectModule>();
        foreach (var module in remaining)
            module.effectRoot = this;

        List<ModuleEntry> play = [], stop = [], update = [], lateUpdate = [];
        while (remaining is [.., var module])
        {
            // Taken out before its call, so that a module finds only others in the shared list;
            // one that it removes there is neither initialised nor enlisted by this loop.
            remaining.RemoveAt(remaining.Count - 1);
            m_Modules.Add(module);
            var args = new EffectModule.InitializeArgs { remainingModules = remaining };
            module.InitializeEffect(ref args);
            Enlist(play, module, args.playOrder);
            Enlist(stop, module, args.stopOrder);
            Enlist(update, module, args.updateOrder);
            Enlist(lateUpdate, module, args.lateUpdateOrder);
        }
        (m_PlayCalls, m_StopCalls) = (InCallOrder(play), InCallOrder(stop));
        (m_UpdateCalls, m_LateUpdateCalls) = (InCallOrder(update), InCallOrder(lateUpdate));
    }

    /// <summary>
    /// Equal keys stay in the order in which they were enlisted.
    /// </summary>
    private static EffectModule[] InCallOrder(List<ModuleEntry> entries) => [.. entries.Order().Select(entry => entry.module)];

    private void Enlist(List<ModuleEntry> entries, EffectModule module, EffectModule.CallOrder order)
    {
        // Late at depth 1 gives 200 + 1000 = 1200, and so follows VeryEarly on the root's own
        // object, at 500.
        if (order != EffectModule.CallOrder.None)
            entries.Add(new ModuleEntry(module, (long)order + k_KeyPerDepth * DepthOf(module)));
    }

    private int DepthOf(EffectModule module)
    {
        var depth = 0;
        // The root's own object counts as 0 and its child as 1; the cap ends the climb if the root
        // is never met.
        for (var node = module.Owner; node != Owner && depth < k_MaxDepth; node = node?.Parent)
            depth++;
        return depth;
    }

    /// <summary>A module's place among the calls of one moment; smaller keys come first.</summary>
    private readonly record struct ModuleEntry(EffectModule module, long sortingKey) : IComparable<ModuleEntry>
    {
        public int CompareTo(ModuleEntry other) => sortingKey.CompareTo(other.sortingKey);
    }
}
