/*
 * Collects, for one language, each label paired with the texts it may have to show, and the set of
 * translation keys used on the way. The constructor does all the work: labels that carry their own
 * key come first, then those that code fills, screen by screen. Each Add method finds a label in
 * the content, asks Texts for the candidates, which also records the matched keys in Keys, and
 * passes both to Put, which appends to All. Both collections are therefore complete once the
 * constructor returns. A label appears in All once for each text put into it.
 */
using System.Text.RegularExpressions;
using CrossPromo;
using Store;

namespace Lumbrook.Tests;

/// <summary>Pairs every label of both scenes with all the texts that the game can put into it in one language.</summary>
internal sealed class TextPlaces
{
    private const string k_PetNames = "NAME_.*";
    /// <summary>
    /// Serves as a literal key rather than a pattern. The constructor's loop skips it because its
    /// text is spread over two labels, which AddDayCaptions fills.
    /// </summary>
    private const string k_DayCaption = "HUD_DAY";

    /// <summary>A long name in each script, whatever the game's language, and one that a child decorated.</summary>
    private static readonly string[] s_TypedNames = ["Éloïse-Bärbel", "Пушок-Дружок", "ぽち・タロウ", "欢欢乐乐", "שלום-ليلى", "Flocke 🐶🐱"];

    private readonly ContentWalk m_Content;
    private readonly Translation m_Translation;
    /// <summary>
    /// An alternation of upper-case kind names, in the form DOG|CAT. It can go to Texts as it is,
    /// because Translation.Keys groups a pattern before anchoring it at both ends.
    /// </summary>
    private readonly string m_Kinds =
        string.Join('|', AnimalKinds.All.Select(kind => $"{kind.Type}".ToUpperInvariant()));

    public TextPlaces(ContentWalk content, Translation translation)
    {
        (m_Content, m_Translation) = (content, translation);
        // A label's own id goes through Texts as a pattern, and an id made of letters, digits and
        // underscores matches only the key of that name. Labels with an empty id have no fixed
        // text here.
        foreach (var label in content.All<LocaText>().Where(label => label.id is not ("" or k_DayCaption)))
            Put(label.text, Texts(label.id));
        AddDayCaptions();
        AddTitle();
        AddShelter();
        AddPopups();
        AddRewards();
        AddStore();
    }

    public List<(TextView Label, string Text)> All { get; } = [];

    /// <summary>The keys whose texts have a place.</summary>
    public HashSet<string> Keys { get; } = [];

    /// <summary>
    /// Built anew at each reading: the language's own pet names, then the typed ones.
    /// </summary>
    private IEnumerable<string> Names => [.. Texts(k_PetNames), .. s_TypedNames];

    private void AddTitle()
    {
        Put(The<QualitySetter>().requestPopupText, Texts("PERMISSION_.*|REQUEST_PLAYSERVICES"));
        Put(The<StartMenu>().txtCrosspromoButton, Texts("BUTTON_NEWS|PARENTAL_BUTTON"));
        foreach (var slot in The<SavegameSelection>().loadButtons)
            Put(slot.Caption(), Texts("SAVEGAME_\\d|SAVESLOT_EMPTY"));
    }

    private void AddShelter()
    {
        var board = The<Clipboard>();
        Put(board.txtName, Lines("PROPS_NAME", Names));
        Put(board.RenameText, Names);
        Put(board.txtType, Lines("PROPS_TYPE", Texts(m_Kinds)));
        Put(board.txtAge, Lines("PROPS_AGE", ["12"]));
        Put(board.txtStatus, Texts("PROPS_ILLNESS_NOT_CHECKED"));
        // The lookahead keeps questions and drops their answers: QUIZ_CAT passes, while
        // QUIZ_CAT_RIGHT fails because "_RIGHT" follows the prefix. The next line picks up the
        // answers.
        Put(board.txtQuestion, Texts("QUIZ_(?!.*_(RIGHT|WRONG)).*"));
        // The first answer label stands in for its siblings and receives the right and wrong
        // answers of every question.
        Put(board.txtAnswers[0], Texts("QUIZ_.*_(RIGHT|WRONG_\\d)"));
        // Crosses each illness with each progress text and then puts the label in front, so 3
        // illnesses and 2 progress texts give 6 lines for one label text.
        Put(board.txtStatus, Lines("PROPS_ILLNESS", Joined(Texts("ILLNESS_.*"), " ", Texts("PROPS_ILLNESS_PROGRESS"))));

        Put(The<AnimalAdoption>().txtNpcDescription, Texts("NPC_STORY\\d+"));
        Put(The<AnimalAdoption>().txtAnimalInfo, Joined(Names, "\n", Lines("PROPS_AGE", ["12"])));
        Put(The<AnimalAction>().txtEmptyBox, Texts("BOX_EMPTY"));
        Put(The<Names>().tagTemplate.Get<TextView>(), [.. Names, .. Texts("SHELTER_CLOCK_OUT")]);
        Put(The<UISystem>().dragItemText, Texts("ITEM_.*"));
        // A step that names no label of its own writes to the tutorial label.
        foreach (var step in m_Content.All<SetTextTask>().Where(step => step.LocaID != ""))
            Put(step.Text ?? The<IngameUI>().txtTutorial, Texts(step.LocaID));
    }

    private void AddPopups()
    {
        foreach (var step in m_Content.All<ShowTutorialPopupTask>())
            Put(Popup(step._popupType)[0], Texts(step.LocaID));
        Put(Popup(PopupType.iconText)[0], Texts("PROF_\\d+|INSPECTION_.*|HINT_VERMITTLUNG_.*|SAVE_FAILED|SAVESLOT_KEPT_ASIDE|STORE_NO_ROOM"));
        Put(Popup(PopupType.simpleText)[0], Texts("CANNOT_CLEAN_.*|REQUEST_.*_IMPOSSIBLE"));
        Put(Popup(PopupType.simpleRequest)[0], Texts("CONFIRM_DELETE|ACHIEVEMENT_RV_REQUEST|REQUEST_(GROOM|DOCTOR)"));
        Put(Popup(PopupType.buyDeco)[1], Texts("DECO_.*"));
        Put(Popup(PopupType.rating)[0], Texts("RATE_MY_APP_.*"));
        Put(Popup(PopupType.rating)[1], Texts("BUTTON_(YES|NO)"));
        Put(The<PopupEndDayReport>().m_Text, Texts("END_DAY_\\d_STARS"));
        Put(The<PopupDayReport>().txtReport, Joined(Texts("BRIEFING_GREETING_\\d"), "\n\n", Texts("BRIEFING_.*_ANIMALS.*")));
        Put(The<PopupDayReport>().rowTemplate.Name, Texts(k_PetNames));
    }

    private void AddRewards()
    {
        Put(The<AchievementEntry>().txtTitle, Texts("AC_.*"));
        Put(The<AchievementEntry>().txtDescription, Texts("ACD_.*"));
        Put(The<DecoShopEntry>().txtName, Texts("DECO_.*"));
        Put(The<DailyLogin>().ButtonText, Texts("DAILYLOGIN_(OKAY|CLAIM)"));
        Put(The<RewardContainer>().Day, [.. Texts("TODAY"), .. Joined(Texts("LABEL_DAY_SIMPLE"), " ", ["28"])]);
    }

    private void AddStore()
    {
        // Kept as a list because two labels take it, the store entry's here and the practice
        // counter's below.
        var products = ProductCatalogue.All.SelectMany(product => Texts(product.locaIdTitle!)).ToList();
        Put(The<IngameStoreEntry>().description, products);
        Put(The<IngameStoreSelection>().textStandard, Texts("STORE_ABOUT_.*|STORE_.*_ABOUT"));
        Put(The<IngameStorePopup>().message, Texts("LOW_COINS|CONFIRM_BUY_FOR_COINS|STORE_NO_ROOM"));
        var periods = Joined(["14.99 €"], " /\n", Texts("STORE_PERIOD_.*"));
        Put(The<IngameStoreEntry>().m_SubButtons[0].m_Text, periods);
        Put(The<IngameStoreSelection>().m_SubButtons[0].m_Text, periods);
        Put(The<CrossPromoUI>().textTitleBanner, Texts("NEWS_HEADER"));
        foreach (var gate in m_Content.All<HoldPopup>())
        {
            Put(gate.textParentPopup, Texts("PARENTAL_INFO"));
            Put(gate.textParentButton, Texts("PARENTAL_CONFIRM"));
        }

        Put(LabelOf<PracticeCounter>("Product"), products);
        Put(LabelOf<RatingDialog>("Title"), Texts("RATEMYAPP_TITLE"));
        Put(LabelOf<RatingDialog>("Message"), Texts("RATEMYAPP_MESSAGE"));
        Put(LabelOf<RatingDialog>("Remind/Label"), Texts("RATEMYAPP_BTN_.*"));
        Put(LabelOf<ProfileBoard>("Title"), Texts("PROFILE_(MEDALS|SCORES)"));
        Put(LabelOf<ProfileBoard>("Scores"), Texts("PROFILE_NO_SCORES"));
        Put(LabelOf<ProfileBoard>("Note"), Texts("PROFILE_(NOTE|SIGNED_OUT)"));
    }

    /// <summary>
    /// Throws if the content holds no such component, so a component that has gone missing stops
    /// the constructor instead of dropping its texts.
    /// </summary>
    private T The<T>() => m_Content.All<T>().First();

    /// <summary>
    /// Exactly one popup may have the type, or Single throws. Callers index the result, so the
    /// order of a popup's text views matters.
    /// </summary>
    private TextView[] Popup(PopupType type) => The<PopupManager>().popups.Single(popup => popup.type == type).texts;

    /// <summary>
    /// A wrong path gives null, which Put turns into a failed assertion.
    /// </summary>
    private TextView? LabelOf<T>(string path) where T : Component =>
        The<T>().Owner.Child($"Window/{path}")?.GetBelow<TextView>(true);

    /// <summary>The words of the day's caption stand before and after its number.</summary>
    private void AddDayCaptions()
    {
        // Added by hand, since the indexer used below does not record keys as Texts does.
        Keys.Add(k_DayCaption);
        // "Day %s" splits into "Day" and "", with the spaces around the number trimmed. A text
        // without %s gives a single part, for which the second label falls back to an empty text.
        var words = m_Translation[k_DayCaption].Split("%s", StringSplitOptions.TrimEntries);
        foreach (var day in m_Content.All<CaptionAround>())
        {
            Put(day.Caption, [words[0]]);
            Put(day.After, [words.ElementAtOrDefault(1) ?? ""]);
        }
    }

    /// <summary>
    /// Runs through the texts at once, so lazily joined sequences are evaluated here. An empty
    /// sequence adds no pair.
    /// </summary>
    private void Put(TextView? label, IEnumerable<string> texts)
    {
        Assert.NotNull(label);
        All.AddRange(texts.Select(text => (label, text)));
    }

    /// <summary>The texts whose keys match, with long numbers for their placeholders.</summary>
    private List<string> Texts(string pattern)
    {
        var keys = m_Translation.Keys(pattern).ToList();
        Keys.UnionWith(keys);
        // %BREAK% has to go first, because the pattern after it would match it as a placeholder
        // and turn the line break into 888. "%COUNT% of %s" becomes "888 of 888".
        return keys.ConvertAll(key => Regex.Replace(m_Translation[key].Replace("%BREAK%", "\n"), "%[A-Z]+%|%s", "888"));
    }

    private IEnumerable<string> Lines(string labelKey, IEnumerable<string> values) => Joined(Texts(labelKey), ": ", values);

    /// <summary>
    /// Yields every combination, with the heads in the outer loop: A and B with 1 and 2 give A1,
    /// A2, B1, B2. If either side is empty, nothing comes out.
    /// </summary>
    private static IEnumerable<string> Joined(IEnumerable<string> heads, string joint, IEnumerable<string> tails) =>
        from head in heads from tail in tails select head + joint + tail;
}
