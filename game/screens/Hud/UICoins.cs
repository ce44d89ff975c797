/// <summary>Turns a reward into coins that fly to the counter, each credited as it arrives or, if paid already, counted there.</summary>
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

    /// <summary>The coins that a counter shows: the balance, less the coins that are paid and still on their way to it.</summary>
    public static int shownCoins => SaveData.coins - (instance?.coins.Count(coin => coin.IsPaid && !coin.HasArrived) ?? 0);

    /// <summary>Raised with <see cref="shownCoins"/> when it changes while the balance stays, as a paid coin lands.</summary>
    public static event Action<int> onShownCoinsChanged = delegate { };

    public override void Init()
    {
        instance = this;
        screenDiagonal = Screen.Size.Length();
        coinTemplate.Active = false;
        animate = true;
        base.Init();
    }

    public static void AddCoins(Vector2 pos, int count) => Launch(pos, count, paid: false);

    /// <summary>
    /// Credits the coins at once, so that the save which goes with the reward holds them, and shows them flying: a counter
    /// counts them as they land.
    /// </summary>
    public static void PayCoins(Vector2 pos, int count)
    {
        if (count <= 0)
            return;
        Launch(pos, count, paid: true);
        SaveData.AddCoins(count);
        // Crediting asks for no save, and a reward that nothing else saves kept its coins only at the next change.
        SaveData.RequestSave();
    }

    public static void AddCoins3D(Vector3 pos, int count) => AddCoins(Camera.Main!.ToScreen(pos).XY(), count);

    public static new void OnPause(bool isPaused)
    {
        instance.animate = !isPaused;
        if (isPaused)
            CreditFlyingCoins();
    }

    /// <summary>Ends every flight at once, so that a save made now holds all the coins.</summary>
    public static void CreditFlyingCoins() => SaveData.AddCoins(instance.RemoveCoins());

    private static void Launch(Vector2 pos, int count, bool paid)
    {
        if (s_AlreadyAdding || !instance.animate)
        {
            if (!paid)
                SaveData.AddCoins(count);
            return;
        }

        s_AlreadyAdding = true;
        var created = 0;
        try
        {
            for (; created < count; created++)
                instance.CreateCoin(pos, created, paid);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            SaveData.AddCoins((paid ? 0 : count - created) + instance.RemoveCoins());
        }
        finally
        {
            s_AlreadyAdding = false;
        }
    }

    protected override void OnFrame()
    {
        var (landed, counted) = (false, false);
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
                if (coin.IsPaid)
                {
                    counted = true;
                }
                else
                {
                    SaveData.AddCoins(1);
                    landed = true;
                }
            }
        }

        if (counted)
            onShownCoinsChanged(shownCoins);

        // Crediting asks for no save, so the last coin of a flight does, as the rest of the game does after a change.
        if (landed && coins.TrueForAll(coin => coin.HasArrived))
            SaveData.RequestSave();
    }

    private void CreateCoin(Vector2 origin, int index, bool paid)
    {
        var obj = coinTemplate.Copy(Owner);
        obj.Active = true;
        var start = origin + Chance.InUnitCircle * randRadius;
        coins.Add(new Coin(obj, start, IngameUI.GetCoinsPosition().XY(), index, screenDiagonal, paid));
    }

    /// <summary>Clears the layer and answers how many of its coins had not been credited yet; those paid already count at once.</summary>
    private int RemoveCoins()
    {
        var owed = coins.Count(coin => !coin.IsPaid && !coin.HasArrived);
        foreach (var coin in coins)
            coin.obj.Destroy();
        coins.Clear();
        onShownCoinsChanged(shownCoins);
        return owed;
    }
}
