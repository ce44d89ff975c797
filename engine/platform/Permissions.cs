namespace Korvel.Engine;

/// <summary>The system's answer to the request for one permission.</summary>
public readonly record struct PermissionResult(string Permission, bool Granted, bool MayAskAgain);

/// <summary>The system's permission service; it answers on the main thread.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(IReadOnlyList<string> permissions, Action<IReadOnlyList<PermissionResult>> answer);

    void OpenSettings(string appIdentifier);
}

/// <summary>Asks the system what the app may do.</summary>
public static class Permissions
{
    public static bool IsGranted(string permission) => App.Host.Permissions.IsGranted(permission);

    public static void Request(IReadOnlyList<string> permissions, Action<IReadOnlyList<PermissionResult>> answer) =>
        App.Host.Permissions.Request(permissions, answer);

    public static void OpenSettings(string appIdentifier) => App.Host.Permissions.OpenSettings(appIdentifier);
}

/// <summary>The service of a desktop, where everything is granted.</summary>
public sealed class GrantedPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(IReadOnlyList<string> permissions, Action<IReadOnlyList<PermissionResult>> answer) =>
        answer([.. permissions.Select(permission => new PermissionResult(permission, Granted: true, MayAskAgain: true))]);

    public void OpenSettings(string appIdentifier) => Log.Info($"This system has no permission settings for {appIdentifier}.");
}
