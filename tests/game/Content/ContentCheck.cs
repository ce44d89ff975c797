/*
 * Builds all scenes of the game, collects everything reachable from them in a ContentWalk and runs
 * a series of checks over it. Each check is an iterator that yields one line per fault, and
 * AllContentIsComplete gathers them in one array, so a single run lists them all. Most checks
 * compare authored objects with each other; TextFaults also reads the C# sources and searches them
 * by regular expression for text keys and placeholders. A new check only has to yield its faults
 * and be spread into that array.
 */
using System.Text.RegularExpressions;
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>Walks both scenes with all their templates and catalogues, and reports every fault at once.</summary>
public sealed partial class ContentCheck : EngineTest
{
    /// <summary>
    /// One visitor counts for every kind in its wantedAnimals.
    /// </summary>
    private const int k_LeastVisitorsPerKind = 3;
    // Enough that two neighbours of one kind hardly ever share a name.
    private const int k_LeastNamesPerKind = 8;

    /// <summary>
    /// These kinds need a box with an outdoor area. The Play item is demanded separately, from any
    /// kind that has such a box.
    /// </summary>
    private static readonly AnimalType[] s_KindsThatPlayBall = [AnimalType.Dog, AnimalType.Cat, AnimalType.Foal, AnimalType.Horse];

    private static readonly AnimalTargetType[] s_PlacesOfEveryBox = [AnimalTargetType.Pose, Food, Drink, Clean, SpecialFood,
        Touched];

    [EngineFact]
    public void AllContentIsComplete()
    {
        Start();
        var content = new ContentWalk(LumbrookApp.Definition.Scenes.SelectMany(scene => scene.Build()));
        // The iterators run while this array is filled, so the walk must be complete by then.
        string[] faults =
        [
            .. content.BrokenReferences,
            .. UnboundButtons(content).Select(button => $"{content.PathOf(button)} does nothing"),
            .. MissingAnimatedObjects(content),
            .. content.All<IClickable>().SelectMany(FaultsOf),
            .. content.All<AnimalBox>().SelectMany(box => FaultsOf(box).Select(fault => $"{box.Name}: {fault}")),
            .. CatalogueFaults(content),
            .. TextFaults(content),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    // Some are held rather than clicked, or bind themselves; those for videos are never shown.
    private static IEnumerable<Button> UnboundButtons(ContentWalk content) => content.All<Button>()
        .Where(button => button.Clicked == null && button.Get<PointerRelay>()?.Down == null && button.Name != "END_DAY_VIDEO_TEXT")
        .Except(content.All<PopupAnimalSelectButton>().Select(entry => entry.m_Button));

    /// <summary>
    /// Pairs each clip with the object its paths start from, taken from clip players, animator
    /// states, animal places and doors, and reports paths that lead nowhere below that object.
    /// </summary>
    private static IEnumerable<string> MissingAnimatedObjects(ContentWalk content)
    {
        (SceneObject Root, AnimationClip? Clip)[] uses =
        [
            .. from player in content.All<ClipPlayer>() from clip in player.Clips select (player.Owner, clip),
            .. from animator in content.All<Animator>() from state in animator.Graph.States select (animator.Owner, state.Clip),
            .. from place in content.All<AnimalTarget>() from clip in place.anims select (place.animObject!, clip),
            .. from door in content.All<global::Door>() from clip in new[] { door.animOpen, door.animClose }
            select (door.Owner, clip),
        ];
        // A state may have no clip; the null is turned into an empty list and yields no fault.
        return from use in uses
               from path in use.Clip?.MissingPaths(use.Root) ?? []
               select $"{use.Root.Path}: {use.Clip!.Name} misses {path}";
    }

    private static IEnumerable<string> FaultsOf(IClickable clickable)
    {
        // A tap needs both the clickable layer and a collider on the same object.
        if (clickable.Owner.Layer != SceneInput.layerClickable || clickable.Get<Collider>() == null)
            yield return $"{clickable.Owner.Path} can't be hit by a tap";
        // An explicit target comes first; otherwise a click target on the same object will do.
        if ((clickable.target ?? clickable.Get<IClickTarget>()) == null)
            yield return $"{clickable.Owner.Path} has no click target";
    }

    private static IEnumerable<string> FaultsOf(AnimalBox box)
    {
        var places = box.GetAllBelow<AnimalTarget>();
        // Only a box with an outdoor area needs a door and an outdoor place. Door is written in
        // full because the bare name would mean the global class Door.
        AnimalTargetType[] needed = box.outdoorArea == null
            ? s_PlacesOfEveryBox : [.. s_PlacesOfEveryBox, AnimalTargetType.Door, Outdoor];
        // This is a set difference, so several places of one type are fine and a missing type is
        // named once.
        foreach (var missing in needed.Except(places.Select(place => place.type)))
            yield return $"no {missing} place";
        // Sorted, the ids must be exactly 0 to n - 1: for three places 2, 0, 1 passes, while 0, 1,
        // 1 and 1, 2, 3 fail.
        if (!places.Select(place => place.id).Order().SequenceEqual(Enumerable.Range(0, places.Count)))
            yield return "the places' ids don't count from 0";
        // A place with an animated object needs at least one clip per unit of Capacity: two clips
        // at a capacity of 3 are a fault.
        foreach (var place in places.Where(place => place.animObject != null && place.anims.Length < place.Capacity))
            yield return $"too few fill clips for {place.type}";
        // A box without a drop zone is caught here too, since null differs from Custom.
        if (box.camTargetEnter == null || box.camTargetStroke == null || box.FindDropZone()?.dropZoneType != DropZoneType.Custom)
            yield return "a camera pose or the drop zone is missing";

        // The prefab of the first variation stands for all looks of the kind in the checks below.
        var template = box.animalDefinition.m_AnimalVariationDefinitions[0].basePrefab;
        var sets = template.Require<AnimationQueue>().anims;
        var wanted = places.SelectMany(place =>
            new[] { place.animQueueSetIdApproach, place.animQueueSetIdIn, place.animQueueSetIdLoop, place.animQueueSetIdOut });
        // An empty identifier means that the place uses no set for that phase. Except also removes
        // repeats, so a set that several places miss is reported once.
        foreach (var set in wanted.Where(set => set != "").Except(sets.Select(set => set.identifier)))
            yield return $"its animal has no set {set}";
        // Covers every set of the animal, including those that no place of this box asks for.
        foreach (var anim in sets.SelectMany(set => set.anims).Where(anim => template.Require<ClipPlayer>()[anim.animName] == null))
            yield return $"its animal has no clip {anim.animName}";
    }

    private static IEnumerable<string> CatalogueFaults(ContentWalk content)
    {
        // None and Healed are states without an illness to define, so no definition is expected
        // for them.
        var illnesses = Enum.GetValues<AnimalIllness>().Except([AnimalIllness.None, AnimalIllness.Healed]);
        foreach (var illness in illnesses.Except(content.All<IllnessDefinition>().Select(definition => definition.illness)))
            yield return $"no animal ever has {illness}";

        // Looks and visitors share one pool of ids, so a look must not bear the id of a visitor
        // either.
        string[] ids = [.. content.All<AnimalVariationDefinition>().Select(look => look.uid), .. content.All<Npc>()
            .Select(npc => $"{npc}")];
        foreach (var (id, _) in ids.CountBy(id => id).Where(uses => uses.Value > 1))
            yield return $"{id} is not unique";

        foreach (var kind in content.All<AnimalDefinition>())
        {
            if (!content.All<AnimalBox>().Any(box => box.animalDefinition == kind))
                yield return $"{kind.Name} has no box";
            if (content.All<Npc>().Count(npc => npc.wantedAnimals.Contains(kind.animalType)) < k_LeastVisitorsPerKind)
                yield return $"too few visitors want a {kind.Name}";
            if (kind.m_Names.Count < k_LeastNamesPerKind)
                yield return $"{kind.Name} has too few names";
            // One box with an outdoor area is enough for the kind to count as having a run.
            var hasRun = content.All<AnimalBox>().Any(box => box.animalDefinition == kind && box.outdoorArea != null);
            if (!hasRun && s_KindsThatPlayBall.Contains(kind.animalType))
                yield return $"{kind.Name} has no run to play ball in";
            // Play is only asked for where there is a run to play in.
            AnimalTargetType[] items = hasRun ? [Food, SpecialFood, Clean, Play] : [Food, SpecialFood, Clean];
            foreach (var missing in items.Where(item => kind.FindItemOfTargetType(item) == null))
                yield return $"{kind.Name} has no {missing} item";
        }

        foreach (var fault in PictureFaults(content))
            yield return fault;
    }

    /// <summary>A child who can't read yet tells items, decorations, products and visitors apart by their pictures.</summary>
    private static IEnumerable<string> PictureFaults(ContentWalk content)
    {
        (string Thing, Sprite? Picture)[] things =
        [
            .. content.All<AnimalItemDefinition>().Select(item => ($"item {item.Name}", item.icon)),
            .. content.All<DecoItemInfo>().Select(deco => ($"decoration {deco.id}", (Sprite?)deco.icon)),
            .. content.All<Korvel.Purchasing.ProductConfig>().Select(product => ($"product {product.Name}", product.icon)),
            .. content.All<Npc>().Select(npc => ($"visitor {npc}", (Sprite?)npc.image)),
        ];
        foreach (var (thing, _) in things.Where(thing => thing.Picture?.Texture is null))
            yield return $"{thing} has no picture";
        // Groups by texture, not by sprite, and across all four sorts, so an item and a product
        // with the same texture are reported together.
        foreach (var shared in things.Where(thing => thing.Picture?.Texture is not null).GroupBy(thing => thing.Picture!.Texture)
            .Where(group => group.Count() > 1))
            yield return $"{string.Join(", ", shared.Select(thing => thing.Thing))} share a picture";
    }

    // English is the yardstick; TranslationTests compares the other languages with it.
    private static IEnumerable<string> TextFaults(ContentWalk content)
    {
        // Compares three sources: keys that content and code ask for, the English texts, and the
        // placeholders on both sides. Both directions are checked, so missing texts and leftover
        // ones show up alike.
        var code = string.Concat(((string[])["game", "content"]).SelectMany(SourcesOf));
        var literals = Literal().Matches(code).Select(match => match.Groups[1].Value).ToHashSet();
        // A stem is a literal that code goes on to complete: one followed by an interpolation or a
        // plus sign, or one that ends in an underscore. From $"PROF_{tip}" it takes PROF_.
        var stems = Stem().Matches(code).Select(match => match.Groups[1].Value).ToHashSet();
        var kinds = content.All<AnimalDefinition>().Select(kind => kind.Name.ToUpperInvariant());
        // Keys that are put together at run time can't be found by pattern, so they are rebuilt
        // here from the same data. Names of kinds are added because a word such as DOG has no
        // underscore and fails Key.
        HashSet<string> asked =
        [
            .. content.All<string>().Concat(literals).Where(text => Key().IsMatch(text) && !stems.Contains(text)),
            .. kinds,
            .. content.All<IllnessDefinition>().Select(illness => $"ILLNESS_{illness.illness}"),
            .. content.All<Npc>().Select(npc => npc.GetStoryLocaId()),
            .. content.All<Professor>().SelectMany(professor => Enumerable.Range(0, professor.numRandomTexts))
            .Select(tip => $"PROF_{tip}"),
        ];
        // ToDictionary throws on a repeated key, so a key that occurs twice in the English pack
        // stops the test here.
        var texts = Languages.All.LanguagePack[(int)LanguageID.English].packItems.ToDictionary(item => item.Key,
            item => item.Value);

        // Content may hold just the end of a key: if the code has the stem AB_, the name DOG is
        // satisfied by a text AB_DOG.
        foreach (var key in asked.Where(key => !texts.ContainsKey(key) && !stems.Any(stem => texts.ContainsKey(stem + key))))
            yield return $"the text {key} is missing";
        // Literals are consulted again because asked leaves out those without an underscore. A
        // text that begins with a stem counts as shown, whatever follows.
        foreach (var key in texts.Keys.Where(key => !asked.Contains(key) && !literals.Contains(key) && !stems.Any(key.StartsWith)))
            yield return $"the text {key} is never shown";

        // %BREAK% is added by hand, so the code must mention it although no text has to contain
        // it.
        var offered = Placeholders(string.Concat(texts.Values)).Append("%BREAK%").ToList();
        foreach (var placeholder in offered.Except(Placeholders(code)))
            yield return $"nothing fills {placeholder}";
        foreach (var placeholder in Placeholders(code).Except(offered))
            yield return $"no text holds {placeholder}";
    }

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value);

    /// <summary>
    /// Climbs from the folder of the running tests to the one that holds Lumbrook.slnx, then reads
    /// all C# files below the project's folder. Outside the repository the climb ends at the
    /// drive's root and throws.
    /// </summary>
    private static IEnumerable<string> SourcesOf(string project)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Lumbrook.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        return Directory.EnumerateFiles(Path.Combine(root.FullName, project), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText);
    }

    /// <summary>
    /// Needs two capitals and an underscore: QUIZ_Maden_HEDGEHOG_RIGHT is a key, DOG is not.
    /// </summary>
    [GeneratedRegex("^[A-Z]{2,}_[A-Za-z0-9_]+$")]
    private static partial Regex Key();

    /// <summary>
    /// Unlike Key this needs no underscore, so "FONT" is found too. The lookbehind skips the symbol
    /// named in a Conditional attribute.
    /// </summary>
    [GeneratedRegex("(?<!Conditional\\()\"([A-Z]{2,}[A-Za-z0-9_]*)\"")]
    private static partial Regex Literal();

    /// <summary>The start of a key that the code completes.</summary>
    [GeneratedRegex("\"([A-Z]{2,}_[A-Z0-9_]*)(?:\\{|\" \\+|(?<=_)\")")]
    private static partial Regex Stem();

    [GeneratedRegex("%[A-Z_]+%")]
    private static partial Regex Placeholder();
}
