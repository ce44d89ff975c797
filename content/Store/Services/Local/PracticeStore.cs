/*
 * Plays a shop whose sales live in a list that mirrors the receipt file. Connect queues Open,
 * which loads the sales, lists the products, tells the listener, and then delivers what was never
 * confirmed. Buy leads through Settle, which records the sale, to Deliver, which hands it to the
 * listener; Confirm closes it, at once or when the game calls it later. Connect has to come first,
 * since each answer goes to its listener, and Counter must be set before Open runs, or no product
 * is available.
 */
namespace Lumbrook.Content;

/// <summary>The practice store's face, which the game supplies in its own style.</summary>
public interface IPracticeCounter
{
    /// <summary>The texts and price of a product, or null when it is not for sale.</summary>
    ProductListing? Describe(string productId);

    /// <summary>Asks whether to buy, and answers exactly once.</summary>
    void Ask(StoreProduct product, Action<bool> answer);
}

/// <summary>A purchasing service that charges nothing and keeps its receipts in the data folder.</summary>
public sealed class PracticeStore(AnswerQueue answers) : IPurchasing, IStorefront
{
    public const string ReceiptFile = "receipts.json";
    public const string SandboxFile = "sandbox-products.json";

    private readonly ServiceFile<List<Sale>> m_File = new(ReceiptFile);
    private List<Sale> m_Sales = [];
    private IPurchaseListener m_Listener = null!;
    private PracticeMode m_Mode;

    public IPracticeCounter? Counter { get; set; }
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Connect(PurchasingSetup setup, IPurchaseListener listener)
    {
        (m_Listener, m_Mode) = (listener, setup.Practice);
        answers.Post(() => Open(setup));
    }

    public void WriteSandboxDescription(IReadOnlyList<ProductRegistration> products) =>
        new ServiceFile<List<ProductRegistration>>(SandboxFile).Write([.. products]);

    public void Buy(StoreProduct product)
    {
        // Availability was settled in List, by whether the counter could describe the product.
        if (Counter is null || !product.IsAvailable)
            Fail(product, PurchaseFailure.Unavailable);
        else if (product.Terms.Kind != ProductKind.Consumable && m_Sales.Exists(sale => sale.Product == product.Terms.Id))
            Fail(product, PurchaseFailure.AlreadyOwned);
        else if (m_Mode == PracticeMode.WithoutAsking)
            Settle(product, agreed: true);
        else
            Counter.Ask(product, agreed => Settle(product, agreed));
    }

    public void Confirm(StoreProduct product)
    {
        // Finds the oldest open sale of the product, so two open sales of one consumable take two
        // calls; with none open, nothing happens.
        var index = m_Sales.FindIndex(sale => sale.Product == product.Terms.Id && !sale.Confirmed);
        if (index < 0)
            return;

        m_Sales[index] = m_Sales[index] with { Confirmed = true };
        m_File.Write(m_Sales);
        product.Receipt = ReceiptFor(product.Terms.Id, product.Terms.Kind);
    }

    private void Open(PurchasingSetup setup)
    {
        if (m_File.Read() is not { } sales)
        {
            m_Listener.OnInitializeFailed("The receipts can't be read.");
            return;
        }

        // OfType drops null entries, which a JSON list can hold despite its element type.
        m_Sales = [.. sales.OfType<Sale>()];
        // Needs m_Sales in place, because List looks up the receipt of each product.
        Products = [.. setup.Products.Select(List)];
        m_Listener.OnInitialized(this);
        // FindAll returns a list of its own, so Confirm can replace entries of m_Sales during the
        // loop. A sale whose product is no longer listed stays unconfirmed.
        foreach (var sale in m_Sales.FindAll(sale => !sale.Confirmed))
        {
            if (Products.FirstOrDefault(product => product.Terms.Id == sale.Product) is { } product)
                Deliver(product);
        }
    }

    private StoreProduct List(ProductRegistration entry)
    {
        var listing = Counter?.Describe(entry.Id);
        var storeId = entry.StoreIds.GetValueOrDefault(PurchasingSetup.GoogleStore, entry.Id);
        // A product without a listing still appears, with blank texts, but Buy refuses it as
        // unavailable.
        return new StoreProduct(new ProductTerms(entry.Id, storeId, entry.Kind, true, []), listing ?? ProductListing.Blank)
        {
            IsAvailable = listing is not null,
            Receipt = ReceiptFor(entry.Id, entry.Kind),
        };
    }

    /// <summary>
    /// A consumable can be bought again and so shows no receipt; other products show one only once
    /// their sale is confirmed.
    /// </summary>
    private string? ReceiptFor(string productId, ProductKind kind) =>
        kind == ProductKind.Consumable ? null : m_Sales.Find(sale => sale.Product == productId && sale.Confirmed)?.Receipt;

    // The sale is on disk before the game hears of it, so one that a quit cuts short is delivered at the next start.
    private void Settle(StoreProduct product, bool agreed)
    {
        if (!agreed)
        {
            Fail(product, PurchaseFailure.Cancelled);
            return;
        }

        // Numbered by the count: with three sales kept, the next is practice-4.
        var sale = new Sale($"practice-{m_Sales.Count + 1}", product.Terms.Id, Clock.UtcNow, Confirmed: false);
        // Writes a copy with the new sale and adds it to m_Sales only on success, so a refused
        // write leaves the list as it was.
        if (m_File.Write([.. m_Sales, sale]))
        {
            m_Sales.Add(sale);
            answers.Post(() => Deliver(product));
        }
        else
        {
            Fail(product, PurchaseFailure.NotRecorded);
        }
    }

    private void Deliver(StoreProduct product)
    {
        // Any other answer leaves the sale open until the game calls Confirm, or until Open
        // delivers it again at the next start.
        if (m_Listener.ProcessPurchase(product) == PurchaseHandling.Complete)
            Confirm(product);
    }

    /// <summary>
    /// Queued, so that the listener is never called from inside Buy.
    /// </summary>
    private void Fail(StoreProduct product, PurchaseFailure reason) =>
        answers.Post(() => m_Listener.OnPurchaseFailed(product, reason));

    /// <summary>One line of the receipt file.</summary>
    private sealed record Sale(string Receipt, string Product, DateTime Time, bool Confirmed);
}
