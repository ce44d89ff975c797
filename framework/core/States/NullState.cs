namespace Korvel.Framework;

/// <summary>A state that is always done and that no transition enters, which makes it a neutral default.</summary>
public sealed class NullState : StateMachine.AbstractState
{
    protected override bool OnCanEnterState() => false;

    protected override StateMachine.UpdateResult OnUpdateState() => StateMachine.UpdateResult.Success;
}
