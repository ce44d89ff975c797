/// <summary>The states that the game's interface can be in.</summary>
public enum UIStateID
{
    undef,
    start,
    ingame,
    decoShop,
    store,
    quests,
    savegames,
    achievements,
    box,
    adoption,
    clipboard,
    shelf,
    play,
    stroke,
    adoptionBox,
    dailyLogin,
}

/// <summary>How the groups of two states trade places.</summary>
public enum UIStateStyle
{
    /// <summary>The next state's groups wait until the outgoing ones have hidden.</summary>
    standard,

    /// <summary>The outgoing groups vanish without their animation.</summary>
    instant,

    /// <summary>The next state's groups appear over the current ones, which stay.</summary>
    additive,

    /// <summary>The next state's groups appear while the outgoing ones hide.</summary>
    crossfade,
}

/// <summary>The groups that are visible in one state of the interface.</summary>
public sealed class UIStateData
{
    public string editorID = "";
    public UIStateID id;
    public UIGroup[] visibleGroups = [];

    public bool Contains(UIGroup group) => Array.IndexOf(visibleGroups, group) >= 0;
}
