using System.Globalization;
using System.Text;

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
        // Until the service is ready the stored products aren't loaded, so they are written back as they
        // stand, and what has been given since (a reward, say) is added behind them.
        var (record, stored) = initialized ? (k_FormatVersion, []) : StoredPairs();
        var pairs = iaps.Where(item => IsPurchased(item) && !stored.Contains(item.id)).Select(item => $"{item.id};{item.amount};");
        Preferences.SetString(savekeyNew, record + string.Concat(pairs));
    }

    /// <summary>The stored record's version and whole pairs, as text, and the ids that it holds as owned.</summary>
    private static (string Record, HashSet<string> Ids) StoredPairs()
    {
        if (Preferences.GetString(savekeyNew, "") is not { Length: > 0 } data)
            return (k_FormatVersion, []);

        var fields = data.Split(';');
        var record = new StringBuilder(fields[0]).Append(';');
        var ids = new HashSet<string>();
        for (var i = 1; i + 1 < fields.Length; i += 2)
        {
            record.Append(fields[i]).Append(';').Append(fields[i + 1]).Append(';');
            if (int.TryParse(fields[i + 1], CultureInfo.InvariantCulture, out _))
                ids.Add(fields[i]);
        }
        return (record.ToString(), ids);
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
