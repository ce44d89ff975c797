namespace Korvel.Framework;

/// <summary>The player's account on the platform.</summary>
public static class Gamer
{
    public static bool isSignedIn { get; set; }
}
