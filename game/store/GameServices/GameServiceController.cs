/*
 * Wraps the host's game services in static calls. A sign-in ends in OnLoginResult, which records
 * the result, stores it under PREFS_KEY and raises OnAuthenticated. Achievements and scores pass
 * through MayReport; what it refuses is dropped silently, not queued for later.
 */
using System.Diagnostics;

/// <summary>Signs the player in to the game services when she wants that, and reports her achievements to them.</summary>
public static class GameServiceController
{
    public const string PREFS_KEY = "play_game_services";

    private const bool SERVICE_DEBUG_MODE = false;
    private const double k_Unlocked = 100;

    public static event Action OnAuthenticated = delegate { };

    public static bool LogInSuccess { get; private set; }
    public static bool Authenticated => Service.IsSignedIn;

    private static IGameServices Service => App.Host.Online.GameServices;
    private static bool MayReport => Authenticated && !Game.tutorial.IsActive && !App.IsEditor;

    public static void ConfigService() => Service.Start(SERVICE_DEBUG_MODE);

    public static void Login() => Service.SignIn(OnLoginResult);

    public static void Logout()
    {
        Service.SignOut();
        LogInSuccess = false;
    }

    public static void OnLoginButton()
    {
        // Both have to hold: if the service is signed in but no successful result was recorded
        // here, the button signs in instead of out.
        var signedIn = Authenticated && LogInSuccess;
        if (signedIn)
            Logout();
        else
            Login();
        // Stores the player's wish without waiting for the service: 0 after signing out, 1 after
        // asking to sign in.
        Preferences.SetInt(PREFS_KEY, signedIn ? 0 : 1);
    }

    public static void ShowAchivementboard() => Service.ShowAchievements();

    public static void ShowLeaderboard() => Service.ShowLeaderboards();

    public static void ReportAchievement(string achievementID)
    {
        if (MayReport)
            Service.ReportProgress(achievementID, k_Unlocked);
    }

    public static void ReportScore(long score, LeaderBoardIDs leaderboardID)
    {
        if (MayReport)
            Service.ReportScore(GetCurrentPlatformID(leaderboardID), score);
    }

    /// <summary>
    /// Calls are left out, along with the evaluation of their arguments, where the calling code is
    /// built without this symbol, so an argument must not do needed work.
    /// </summary>
    [Conditional("DEBUG_GAMESERVICES")]
    public static void CustomLog(string message) => Log.Info(message);

    [Conditional("DEBUG_GAMESERVICES")]
    public static void CustomLogError(string message) => Log.Error(message);

    private static string GetCurrentPlatformID(LeaderBoardIDs leaderboardID) => leaderboardID.Android;

    private static void OnLoginResult(bool success)
    {
        LogInSuccess = success;
        Preferences.SetInt(PREFS_KEY, success ? 1 : 0);
        // Raised after a failure too, so listeners have to look at LogInSuccess, which is already
        // up to date here.
        OnAuthenticated();
    }
}
