// While the state changes nothing can be tapped, since a tap on what is about to go would start a second change.
public sealed partial class UISystem
{
    /// <summary>Invisible, and in front of everything.</summary>
    public SceneObject? shield;

    // At once, for a second finger can lift in the same frame.
    private static void RaiseShield() => instance.shield?.Active = true;

    /// <summary>
    /// A group that hasn't begun to fade in lets taps through, and a game hasn't begun until its HUD has appeared.
    /// </summary>
    private static bool IsStillArriving() =>
        currentState is { } state
        && ((state.id == UIStateID.ingame && !Game.isIngame) || Array.Exists(state.visibleGroups, IsUnseen));

    private static bool IsUnseen(UIGroup group) => group.Get<FadeGroup>() is { Alpha: <= 0 };
}
