/// <summary>The name and picture of one new arrival in the morning briefing.</summary>
public sealed class DayReportAnimalImage : Behaviour
{
    public new TextView Name = null!;
    public ImageView Icon = null!;
}

/// <summary>The morning briefing, which greets the player and shows the animals that arrived overnight.</summary>
public sealed class PopupDayReport : Popup
{
    /// <summary>
    /// Number of variants of each text. Their keys end in a number counted from 1, such as
    /// BRIEFING_GREETING_1.
    /// </summary>
    private const int k_Wordings = 3;

    public DayReportAnimalImage rowTemplate = null!;
    public Transform AnimalContainer = null!;
    public TextView txtReport = null!;
    public float ratingMatching;
    public float ratingCare;
    public float ratingInventory;

    private DayReport? report;

    /// <summary>
    /// Empty without a report, so the briefing then says that nobody arrived.
    /// </summary>
    private IReadOnlyList<Animal> NewAnimals => report?.newAnimals ?? [];

    public override void OnShow()
    {
        // Must come first, as both the pictures and the text read the arrivals from it.
        report = Game.dayCycle.report;
        AddAnimalPictures();
        txtReport.Text = AnyWordingOf("BRIEFING_GREETING_") + "\n" + GetNewAnimalsString();
        base.OnShow();
    }

    public void AddAnimalPictures()
    {
        var container = AnimalContainer.Owner;
        // Rows are only ever added and are reused on later days. Every child of the container must
        // be such a row, or Require below finds none.
        while (container.Children.Count < NewAnimals.Count)
            rowTemplate.Copy(container);

        for (var i = 0; i < container.Children.Count; i++)
        {
            var row = container.Children[i].Require<DayReportAnimalImage>();
            // Hides the rows left over from a busier day: after five arrivals, a day with two
            // shows rows 0 and 1 and hides 2 to 4.
            row.Owner.Active = i < NewAnimals.Count;
            if (!row.Owner.Active)
                continue;
            row.Name.Text = LocalizationController.Instance.GetLocalizedValue(NewAnimals[i].props.nameLocaId);
            row.Icon.Sprite = NewAnimals[i].image;
        }
    }

    public string GetNewAnimalsString()
    {
        if (NewAnimals.Count == 0)
            return LocalizationController.Instance.GetLocalizedValue("BRIEFING_NO_NEW_ANIMALS");

        // Singular and plural are separate sets of keys, each with its own numbered wordings.
        var prefix = NewAnimals.Count == 1 ? "BRIEFING_NEW_ANIMALS_SINGULAR_" : "BRIEFING_NEW_ANIMALS_PLURAL_";
        // The placeholder is taken out, not filled, so the text never states how many animals
        // came.
        return "\n" + AnyWordingOf(prefix).Replace("%s", "");
    }

    /// <summary>
    /// Looks up each id and joins the results; null gives an empty string.
    /// </summary>
    public string GetCommaSeperatedString(List<string>? ids) =>
        string.Join(", ", (ids ?? []).Select(LocalizationController.Instance.GetLocalizedValue));

    private static string AnyWordingOf(string prefix) =>
        LocalizationController.Instance.GetLocalizedValue(prefix + Chance.Range(1, k_Wordings + 1));
}
