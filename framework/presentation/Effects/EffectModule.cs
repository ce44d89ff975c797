namespace Korvel.Framework;

/// <summary>One ingredient of an effect, which its <see cref="EffectRoot"/> calls at the moments that it asks for.</summary>
public abstract class EffectModule : Behaviour, IVerify
{
    /// <summary>Shallower modules are called first and, at one depth, smaller numbers: very late before very early.</summary>
    public enum CallOrder { None = 0, VeryLate = 100, Late = 200, Normal = 300, Early = 400, VeryEarly = 500 }

    /// <summary>Where a module says when it is to be called; at a moment left at none, it isn't.</summary>
    public struct InitializeArgs
    {
        public CallOrder playOrder, stopOrder, updateOrder, lateUpdateOrder;

        /// <summary>The effect's modules that have yet to be initialised.</summary>
        public List<EffectModule> remainingModules;
    }

    public EffectRoot effectRoot { get; internal set; } = null!;

    public virtual void Verify(VerifyArgs args) { }

    public abstract void InitializeEffect(ref InitializeArgs args);

    public virtual void PlayEffect() { }

    public virtual void StopEffect() { }

    public virtual void UpdateEffect() { }

    public virtual void LateUpdateEffect() { }

    /// <summary>Called on every module when the effect is put away.</summary>
    public virtual void ResetEffect() { }

    protected virtual void OnVerify(VerifyArgs args) { }
}
