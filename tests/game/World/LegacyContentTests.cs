/*
 * Checks the conversions between content records and the objects the game uses: items into
 * templates, illnesses into quiz cases, and an animal's look onto another animal. The tests that
 * need a running engine call Start first; the template test does without it.
 */
using static AnimalType;

namespace Lumbrook.Tests;

/// <summary>The records in which old content describes items, quizzes and looks.</summary>
public sealed class LegacyContentTests : EngineTest
{
    [EngineFact]
    public void AnItemTemplateCarriesItsEffectAndFitsOnlyTheKindsThatItLists()
    {
        var effects = new ItemManager { m_Items = new BaseItemCombination { items = [Balance.Water] }.items };
        var water = effects.items[0].ToTemplate(Cat);
        Assert.EndsWith($"targetType=Drink properties={Balance.Water.ToProperties()}", water.ToString());

        // The kind itself or All must be in the list; a missing or an empty list fits no animal.
        AnimalType[]?[] lists = [null, [], [Dog], [Dog, Cat], [All]];
        Assert.Equal([false, false, false, true, true],
            lists.Select(kinds => new ItemTemplate { alternateAnimalTypes = kinds }.IsForAnimal(Cat)));
    }

    [EngineFact]
    public void TheSharedQuizzesAreFoundByIllness()
    {
        Start();
        var quizzes = new Illnesses { inspectionCases = [.. CheckUps.Of(Cat).Select(illness => illness.GetInspectionCase())] };
        var last = quizzes.inspectionCases[^1];
        Assert.Same(last, quizzes.GetIllnessData(last.illness));

        // Announced before the call that logs it. The list holds a cat's illnesses, so one of a
        // fish finds no case and gives null.
        ExpectError("no suitable inspection case found for this illness");
        Assert.Null(quizzes.GetIllnessData(AnimalIllness.Flosse_FISH));
    }

    [EngineFact]
    public void ALookTakenFromOneAnimalTurnsAnotherIntoItsTwin()
    {
        Start();
        var looks = AnimalCatalogue.Of(Cat).m_AnimalVariationDefinitions;
        var (model, twin) = (looks[^1].basePrefab.Copy().Require<Animal>(), looks[0].basePrefab.Copy().Require<Animal>());
        model.Wear(looks[^1].icon, looks[^1].texture);
        (model.props.age, model.props.properties.weight, twin.props.properties.weight) = (7, 4, 2);

        var look = new AnimalVariation();
        look.CopyFromAnimal(model);
        look.CopyToAnimal(twin);

        Assert.Equal((looks[^1].icon, looks[^1].texture), (twin.image, AnimalVariation.GetTextureFromPrefab(twin.Owner)));
        Assert.Equal((7, 6), (twin.props.age, twin.props.properties.weight));
        // Still just the model and its twin, so copying the look leaves no further animal in the
        // scene.
        Assert.Equal(2, Scenes.FindAll<Animal>().Count);
    }
}
