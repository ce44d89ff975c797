/// <summary>The place for a social network's hooks; the game connects to none, so each of them is idle.</summary>
public sealed class FacebookWrapper : Behaviour
{
    public static void LogPurchase(string id, string currency, float amount) { }

    public void InitCallback() { }

    public void OnGameShown(bool isGameShown) { }
}
