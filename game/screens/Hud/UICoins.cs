/// <summary>Turns a reward into coins that are credited at once and fly to the counter, which counts each as it arrives.</summary>
public sealed class UICoins : UIGroup
{
    private const float randRadius = 20f;

    private static UICoins instance = null!;
    private static bool s_AlreadyAdding;

    public SceneObject coinTemplate = null!;

    private readonly List<Coin> coins = [];
    private float screenDiagonal;
    private bool animate;

    public static bool AreCoinsFlying => instance.coins.Count > 0;

    /// <summary>The coins that a counter shows: the balance, less the coins still on their way to it.</summary>
    public static int shownCoins => SaveData.coins - (instance?.coins.Count(coin => !coin.HasArrived) ?? 0);

    /// <summary>Raised with <see cref="shownCoins"/> when it changes while the balance stays, as a coin lands.</summary>
    public static event Action<int> onShownCoinsChanged = delegate { };

    public override void Init()
    {
        instance = this;
        screenDiagonal = Screen.Size.Length();
        coinTemplate.Active = false;
        animate = true;
        base.Init();
    }

    /// <summary>
    /// Credits the coins at once and asks for a save, so that the save which goes with the reward holds them, and shows them
    /// flying: a counter counts them as they land. While paused, or while another reward is creating its coins, nothing flies.
    /// </summary>
    public static void AddCoins(Vector2 pos, int count)
    {
        var flies = !s_AlreadyAdding && instance.animate;
        if (flies && count <= 0)
            return;
        if (flies)
            Launch(pos, count);
        SaveData.AddCoins(count);
        // Crediting asks for no save, and a reward that nothing else saves kept its coins only at the next change.
        SaveData.RequestSave();
    }

    public static void AddCoins3D(Vector3 pos, int count) => AddCoins(Camera.Main!.ToScreen(pos).XY(), count);

    public static new void OnPause(bool isPaused)
    {
        instance.animate = !isPaused;
        if (isPaused)
            EndFlights();
    }

    /// <summary>Ends every flight at once, so that the counters show all the coins, which are credited already.</summary>
    public static void EndFlights()
    {
        foreach (var coin in instance.coins)
            coin.obj.Destroy();
        instance.coins.Clear();
        onShownCoinsChanged(shownCoins);
    }

    private static void Launch(Vector2 pos, int count)
    {
        s_AlreadyAdding = true;
        try
        {
            for (var created = 0; created < count; created++)
                instance.CreateCoin(pos, created);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            EndFlights();
        }
        finally
        {
            s_AlreadyAdding = false;
        }
    }

    protected override void OnFrame()
    {
        var landed = false;
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            var coin = coins[i];
            var (hadAppeared, hadArrived) = (coin.HasAppeared, coin.HasArrived);
            coin.Advance(Clock.Delta);
            if (coin.IsGone)
            {
                coin.obj.Destroy();
                coins.RemoveAt(i);
            }

            if (coin.HasAppeared && !hadAppeared)
                SoundPlayer.Instance.Play(ESound.DropCoin);
            if (coin.HasArrived && !hadArrived)
            {
                SoundPlayer.Instance.Play(ESound.GetCoin);
                landed = true;
            }
        }

        if (landed)
            onShownCoinsChanged(shownCoins);
    }

    private void CreateCoin(Vector2 origin, int index)
    {
        var obj = coinTemplate.Copy(Owner);
        obj.Active = true;
        var start = origin + Chance.InUnitCircle * randRadius;
        coins.Add(new Coin(obj, start, IngameUI.GetCoinsPosition().XY(), index, screenDiagonal));
    }
}
