using System.Globalization;

namespace Store;

// The owned products in the preferences: "0;" and then "id;amount;" for each. The older key has no leading version.
public sealed partial class IngameStore
{
    public const string savekeyNew = "ItemStoreNew";
    public const string savekey = "ItemStore";

    private const string k_FormatVersion = "0;";
    private const int k_MaxPairs = 9999;

    private void Load()
    {
        if (Preferences.Has(savekey))
            ParseSaveData(Preferences.GetString(savekey, ""), 0);
        if (Preferences.Has(savekeyNew))
            ParseSaveData(Preferences.GetString(savekeyNew, ""), 1);
    }

    private void Save()
    {
        // Until the service is ready the stored products aren't loaded, and writing would forget them.
        if (!initialized)
            return;

        var pairs = iaps.Where(IsPurchased).Select(item => $"{item.id};{item.amount};");
        Preferences.SetString(savekeyNew, k_FormatVersion + string.Concat(pairs));
    }

    /// <summary>Restores the pairs from the given field on, and answers the format's version.</summary>
    private int ParseSaveData(string data, int offset)
    {
        var fields = data.Split(';');
        var end = Math.Min(fields.Length, offset + 2 * k_MaxPairs);
        for (var i = offset; i + 1 < end; i += 2)
        {
            if (int.TryParse(fields[i + 1], CultureInfo.InvariantCulture, out _))
                OnItemPurchased(FindItem(fields[i]), userTriggeredPurchase: false);
        }

        return offset > 0 && int.TryParse(fields[0], CultureInfo.InvariantCulture, out var version) ? version : 0;
    }
}
