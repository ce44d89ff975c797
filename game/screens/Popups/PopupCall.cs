/// <summary>The windows that a popup can be shown in.</summary>
public enum PopupType
{
    simpleText,
    simpleRequest,
    iconText,
    iconRequest,
    buyDeco,
    newDayReport,
    clockout,
    twoIcons,
    matchSuccess,
    news,
    options,
    rating,
    tutorialWelcome,
    specialOffer,
    animals,
    endDayReport,
}

/// <summary>The player's answer to a popup; a plain close is <see cref="undef"/>.</summary>
public enum PopupRetval
{
    undef,
    yes,
    no,
}

/// <summary>One request in the popup queue.</summary>
public sealed class PopupCall(PopupType type, string?[]? texts, Sprite?[]? sprites, Action<PopupRetval>? callback)
{
    public PopupType type { get; } = type;
    public string?[] texts { get; } = texts ?? [];
    public Sprite?[] sprites { get; } = sprites ?? [];
    public Action<PopupRetval> callback { get; } = callback ?? delegate { };

    /// <summary>The window that shows the request; null while it waits for its turn.</summary>
    public Popup? instance { get; set; }
}
