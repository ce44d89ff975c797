namespace Korvel.Framework;

/// <summary>A task that sets something going on entering, and lets its sequence move on at the first update.</summary>
public abstract class AbstractInstantTask : AbstractTask
{
    protected sealed override TaskResult OnUpdate() => TaskResult.Success;
}
