namespace Korvel.Framework;

/// <summary>The game language has changed.</summary>
public readonly struct LanguageChangedMessage : IMessage;

/// <summary>The platform has been overridden; <c>previous</c> is -1 if nobody had asked for it before.</summary>
public readonly record struct PlatformChangedMessage(PlatformId platform, PlatformId previous) : IMessage;

/// <summary>The running scenes are hidden and about to be unloaded.</summary>
public readonly struct UnloadingSceneMessage : IMessage;

/// <summary>The loading scene is up and the target scene is about to load.</summary>
public readonly struct LoadingSceneMessage : IMessage;

/// <summary>The target scene has loaded and is about to be revealed.</summary>
public readonly struct LoadingSceneCompletedMessage : IMessage;

/// <summary>Ends every subscription that is not permanent.</summary>
public readonly struct ResetMessageSystemMessage : IMessage;

/// <summary>The player should be asked to put on the controller's wrist strap.</summary>
public readonly struct ControllerStrapRequiredMessage : IMessage;
