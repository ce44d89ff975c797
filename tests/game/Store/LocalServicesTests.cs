/*
 * Tests the local store, profile and bridge that the host offers in place of online services.
 * Store tests go through Buy, which connects the PracticeStore to a Customer acting as both
 * listener and counter, then compare what the Customer heard, in order. Answers arrive with a
 * later frame and not inside the call, so Frames stands between a request and its check. Restart
 * runs Hears against the files the first run left, which shows what was really written down.
 */
namespace Lumbrook.Tests;

/// <summary>The game's own stand-ins for the store, the profile and the bridge.</summary>
public sealed class LocalServicesTests : EngineTest
{
    private readonly Customer m_Customer = new();
    private readonly PurchasingSetup m_Setup = new();

    private static string DataFile(string name) => Path.Combine(Host.Files.DataFolder, name);

    [EngineFact]
    public void APurchaseLeftPendingComesAgainAtTheNextStartUntilItIsConfirmed()
    {
        m_Customer.Handling = PurchaseHandling.Pending;
        Buy("pony");
        Assert.Equal(["ready", "bought pony"], m_Customer.Heard);
        // A pending sale carries no receipt until the listener confirms it.
        Assert.Null(m_Customer.Product("pony").Receipt);

        // Hears starts from a fresh Customer, whose Handling is back at its default. That confirms
        // the repeated sale, so the second restart hears only "ready" and still owns the pony.
        Restart(Hears, "ready, bought pony", true);
        Restart(Hears, "ready", true);
    }

    [EngineFact]
    public void WhatIsKeptIsSoldOnceAndWhatIsUsedUpHasNoReceipt()
    {
        Buy("pony", "pony", "oats", "oats");

        // The second pony is refused because the first is kept; oats are used up on delivery, so
        // both sales go through.
        Assert.Equal(["ready", "bought pony", "AlreadyOwned", "bought oats", "bought oats"], m_Customer.Heard);
        Assert.NotNull(m_Customer.Product("pony").Receipt);
        Assert.Null(m_Customer.Product("oats").Receipt);
    }

    /// <summary>
    /// The customer refuses in both cases. WithoutAsking never puts the question, so the refusal
    /// has no effect and the sale is made.
    /// </summary>
    [EngineTheory]
    [InlineData(PracticeMode.Default, "Cancelled")]
    [InlineData(PracticeMode.WithoutAsking, "bought pony")]
    public void ANoCountsOnlyWhereTheStoreAsks(PracticeMode mode, string heard)
    {
        (m_Setup.Practice, m_Customer.Agrees) = (mode, false);
        Buy("pony");
        Assert.Equal(["ready", heard], m_Customer.Heard);
    }

    [EngineFact]
    public void ASaleThatCannotBeWrittenDownFails()
    {
        ExpectError("Can't write receipts.json");
        Host.Files.IsFull = true;
        Buy("pony");
        Assert.Equal(["ready", "NotRecorded"], m_Customer.Heard);

        // A sale that wasn't recorded must leave no trace: it is neither delivered again nor owned
        // after the restart.
        Restart(Hears, "ready", false);
    }

    /// <summary>
    /// The first text breaks off and can't be parsed; the second is valid JSON whose fields are
    /// null. Both must lead to the same recovery.
    /// </summary>
    [EngineTheory]
    [InlineData("[{\"receipt\": ")]
    [InlineData("[{\"receipt\": null, \"product\": null}]")]
    public void DamagedReceiptsAreSetAsideAndTheStoreOpens(string damaged)
    {
        File.WriteAllText(DataFile(PracticeStore.ReceiptFile), damaged);
        Buy("pony");

        Assert.Equal(["ready", "bought pony"], m_Customer.Heard);
        // The damaged text is kept unchanged under a new name, so opening the store destroys
        // nothing.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(Host.Files.DataFolder, "*.damaged-*").Single()));
    }

    [EngineFact]
    public void TheProfileTakesReportsOnlyWhileSignedInAndKeepsTheBest()
    {
        var profile = (LocalProfile)Host.Online.GameServices;
        var results = new List<bool>();
        Start();
        profile.Start(debugLog: false);
        profile.ReportProgress("early", 100, results.Add);
        profile.SignIn(results.Add);
        // Signing in takes effect only once a frame has run; until then reports would still be
        // refused.
        Assert.False(profile.IsSignedIn);
        Frames();

        profile.ReportProgress("vet", 100);
        // Lower values follow higher ones on purpose: 10 after 100 must not lock "vet" again, and
        // 3 after 7 must leave the best score at 7.
        profile.ReportProgress("vet", 10);
        profile.ReportScore("days", 7);
        profile.ReportScore("days", 3);
        profile.SignOut();
        profile.SignIn(results.Add);
        Frames();

        // The first answer belongs to the report made before signing in, the other two to the
        // sign-ins.
        Assert.Equal([false, true, true], results);
        Assert.True(profile.IsUnlocked("vet"));
        Assert.False(profile.IsUnlocked("early"));
        Assert.Equal(7, profile.BestScores.Single().Value);
    }

    [EngineFact]
    public void AReportThatMissedTheDiskFailsUntilItIsWritten()
    {
        ExpectError(LocalProfile.ProfileFile);
        var (profile, results) = (Host.Online.GameServices, new List<bool>());
        profile.Start(debugLog: false);
        profile.SignIn(results.Add);
        Frames();

        // The second report repeats a value the profile has already been given, yet it must fail
        // as well, because that value never reached the disk. Only the third, with room again,
        // succeeds; the leading true in the results is the sign-in.
        foreach (var isFull in new[] { true, true, false })
        {
            Host.Files.IsFull = isFull;
            profile.ReportProgress("vet", 100, results.Add);
        }
        Frames();

        Assert.Equal([true, false, false, true], results);
        Assert.Contains("vet", File.ReadAllText(Path.Combine(Files.DataFolder, LocalProfile.ProfileFile)));
    }

    [EngineFact]
    public void TheBridgeKnowsTheLocaleAndRefusesAnUnknownClass()
    {
        Start();
        var bridge = Host.Online.Bridge;

        Assert.Equal("en_GB", ((IBridgeObject)bridge.CallStatic(SystemLocaleWrapper.LocaleClass, "getDefault")!).Call("toString"));
        Assert.Throws<TypeLoadException>(() => bridge.Construct("com.example.Missing"));
    }

    /// <summary>
    /// Connects without buying anything, so whatever is heard beyond "ready" was delivered by the
    /// store from its records.
    /// </summary>
    private void Hears(string heard, bool ownsPony)
    {
        Buy();
        Assert.Equal(heard, string.Join(", ", m_Customer.Heard));
        Assert.Equal(ownsPony, m_Customer.Product("pony").Receipt is not null);
    }

    /// <summary>
    /// Products and counter are set before Connect, and the empty check shows that Connect itself
    /// answers nothing. Each purchase gets its own frames, which keeps the answers in the order of
    /// ids. Call it once per Customer: a second call would find Heard already filled.
    /// </summary>
    private void Buy(params string[] ids)
    {
        var store = (PracticeStore)Host.Online.Purchasing;
        var none = new Dictionary<string, string>();
        store.Counter = m_Customer;
        m_Setup.Products.AddRange([new("pony", ProductKind.Permanent, none), new("oats", ProductKind.Consumable, none)]);
        store.Connect(m_Setup, m_Customer);
        Assert.Empty(m_Customer.Heard);
        Frames();
        foreach (string id in ids)
        {
            store.Buy(m_Customer.Product(id));
            Frames();
        }
    }

    /// <summary>Answers every sale alike and notes what the store answers.</summary>
    private sealed class Customer : IPurchaseListener, IPracticeCounter
    {
        /// <summary>
        /// Set by OnInitialized, so Product can't be used until the store has connected and a frame
        /// has passed.
        /// </summary>
        private IStorefront m_Store = null!;

        public List<string> Heard { get; } = [];
        public PurchaseHandling Handling { get; set; }
        public bool Agrees { get; set; } = true;

        public StoreProduct Product(string id) => m_Store.Products.Single(product => product.Terms.Id == id);
        public ProductListing Describe(string productId) => ProductListing.Blank;
        public void Ask(StoreProduct product, Action<bool> answer) => answer(Agrees);
        public void OnInitializeFailed(string reason) => Heard.Add(reason);
        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Heard.Add(reason.ToString());

        public void OnInitialized(IStorefront storefront)
        {
            m_Store = storefront;
            Heard.Add("ready");
        }

        /// <summary>
        /// The return value tells the store whether the sale is settled; Pending makes it deliver
        /// the same sale again at the next start.
        /// </summary>
        public PurchaseHandling ProcessPurchase(StoreProduct product)
        {
            Heard.Add("bought " + product.Terms.Id);
            return Handling;
        }
    }
}
