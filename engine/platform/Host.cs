namespace Korvel.Engine;

/// <summary>All that the engine knows of the outside world.</summary>
public sealed class Host
{
    public required IDisplay Display { get; init; }

    /// <summary>Null without a sound device; sounds then run their course in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public required IInputSource Input { get; init; }

    public required IClock Clock { get; init; }

    public required IFiles Files { get; init; }

    public required IHttp Http { get; init; }

    public required ISystemInfo System { get; init; }

    public required ILinkOpener Links { get; init; }

    public IPermissions Permissions { get; init; } = new GrantedPermissions();

    public OnlineServices Online { get; init; } = new();
}
