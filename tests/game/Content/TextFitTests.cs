/*
 * Puts every translation into the labels of the built scenes and reports texts that lack letters,
 * overflow or shrink too far. One test goes through the places that TextPlaces gives for each key,
 * the other compares sizes within rows of buttons. Both write font and text into the same labels
 * again for each language, so a label has to be judged before the next language overwrites it.
 */
namespace Lumbrook.Tests;

/// <summary>Lays every text of every language out in every label that can show it.</summary>
public sealed class TextFitTests : EngineTest
{
    /// <summary>In pixels at 1280x720.</summary>
    private const float k_SmallestReadable = 18;

    [EngineFact]
    public void EveryTextFitsItsPlaceAtAReadableSizeWithAllItsLetters()
    {
        Start();
        var content = new ContentWalk(LumbrookApp.Definition.Scenes.SelectMany(scene => scene.Build()));
        // No window gives a canvas less room than its reference size.
        foreach (var canvas in content.All<Canvas>().Where(canvas => canvas.Transform.Parent is not UIRect))
            ((UIRect)canvas.Transform).Size = canvas.ReferenceSize;

        // A fault that turns up more than once with the same wording is listed once.
        var faults = Translation.All
            .SelectMany(language => FaultsOf(language, content).Select(fault => $"{language.Language}: {fault}"))
            .Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Rows whose labels stand side by side: a row at two sizes looks like a mistake.</summary>
    [EngineFact]
    public void LabelsOfARowShareOneSizeInEveryLanguage()
    {
        Start();
        var content = new ContentWalk(LumbrookApp.Definition.Scenes.SelectMany(scene => scene.Build()));
        string[] rows = ["options/Buttons/Switches", "options/Buttons/Links", "Store/Stall/Tabs"];

        var faults = new List<string>();
        foreach (var translation in Translation.All)
        {
            // The translation names its own font set in the text FONT.
            var fonts = content.All<FontSet>().First(set => set.id == translation["FONT"]);
            // Rows are found by the end of their path, so the same row is checked in each place
            // where it occurs.
            foreach (var row in content.All<StackLayout>().Where(row => rows.Any(row.Owner.Path.EndsWith)))
            {
                // Inactive labels count because they may be shown later; disabled ones do not.
                var labels = row.Owner.GetAllBelow<LocaText>(includeInactive: true).Where(label => label.Enabled).ToList();
                foreach (var label in labels)
                    (label.text!.Font, label.text.Text) = (fonts.fontBold, translation[label.id]);
                // Sizes are read only after the whole row has its new texts, so no label is
                // measured next to one in the previous language.
                var sizes = labels.Select(label => label.text!.ShownSize).Distinct().ToList();
                if (sizes.Count > 1)
                    faults.Add($"{translation.Language}: {row.Owner.Path} at {string.Join(", ", sizes)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(Translation translation, ContentWalk content)
    {
        var fonts = content.All<FontSet>().First(set => set.id == translation["FONT"]);
        var places = new TextPlaces(content, translation);
        // FONT and the keys ending in _URL are no texts to show. Any other key must be known to
        // TextPlaces, or it would go unmeasured.
        foreach (var key in translation.Keys("(?!FONT$|.*_URL$).*").Except(places.Keys))
            yield return $"{nameof(TextPlaces)} doesn't know where {key} is shown";

        foreach (var (label, text) in places.All)
        {
            label.Font = label.Get<IText>()?.fontType == FontType.counter ? fonts.fontCounter : fonts.fontBold;
            label.Text = text;
            // Must follow the new font and text, since the preferred height depends on both.
            if (label.GrowsToFit)
                label.Rect.Resize(null, label.PreferredHeight);
            if (FaultOf(label) is { } fault)
                yield return $"{label.Owner.Path} {fault}: {text.Replace('\n', '|')}";
        }
    }

    /// <summary>
    /// The first match wins, so a label with several faults reports one of them. A size of exactly
    /// 18 still passes.
    /// </summary>
    private static string? FaultOf(TextView label) => label switch
    {
        { LacksGlyph: true } => "lacks a glyph",
        { Overflows: true } => "overflows",
        { ShownSize: < k_SmallestReadable } => $"shrinks to {label.ShownSize}",
        _ => null,
    };
}
