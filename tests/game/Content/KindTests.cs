/*
 * Checks that the game's definition, quizzes, voice and product all follow from a kind's design.
 * MoleDesign is a kind outside the catalogue that borrows figure, looks and manner from the
 * hedgehog, so what the tests expect can be read off its few overrides. Its number has no enum
 * name and is therefore printed as 23 in keys and clip names.
 */
namespace Lumbrook.Tests;

/// <summary>What follows for the game from the one record that describes a kind of animal.</summary>
public sealed class KindTests : EngineTest
{
    /// <summary>No kind of the game has this number.</summary>
    private const AnimalType k_Mole = (AnimalType)23;

    [EngineFact]
    public void AKindIsBrushedExactlyWhenItsFurCounts()
    {
        Start();
        // Collects the kinds that break the rule: brushable must be the opposite of isSmallAnimal,
        // so equal values are a fault either way.
        var brushedWithoutFur = AnimalCatalogue.All
            .Where(kind => kind.brushable == kind.m_AnimalVariationDefinitions[0].basePrefab.Require<Animal>().props.isSmallAnimal)
            .Select(kind => kind.Name);
        Assert.Empty(brushedWithoutFur);
    }

    [EngineFact]
    public void ATwentiethKindIsCaredForQuizzedVoicedAndSoldAsItsDesignSays()
    {
        Start();
        var mole = new AnimalKind(new MoleDesign());

        var definition = AnimalCatalogue.Kind(mole);
        // The oldest age of 3 comes from OldestAge, and the mole is not brushable because IsSmall
        // is true.
        Assert.Equal((k_Mole, 1, 3, false), (definition.animalType, definition.m_MinAge, definition.m_MaxAge, definition.brushable));
        Assert.Equal([CareItems.Mealworms, CareItems.Peas, CareItems.Broom], definition.items);
        Assert.Equal(mole.Looks, definition.m_AnimalVariationDefinitions);
        Assert.Equal("NAME_23_1", definition.m_Names[0].locaId);
        Assert.True(mole.Looks[0].basePrefab.Require<Animal>().props.isSmallAnimal);

        var quizzes = definition.m_IllnessDefinitions.Select(illness => illness.GetInspectionCase());
        // Answers count from 0, so 1 stands for the second choice.
        Assert.Equal([(AnimalIllness.Parasit_HEDGEHOG, 1), (AnimalIllness.Maden_HEDGEHOG, 0)],
            quizzes.Select(quiz => (quiz.illness, quiz.correctAnswer)));
        // The text of the right answer must sit at the very index that correctAnswer names.
        Assert.All(quizzes, quiz => Assert.Equal($"QUIZ_{quiz.illness}_RIGHT",
            new[] { quiz.locaIdChoice1, quiz.locaIdChoice2, quiz.locaIdChoice3 }[quiz.correctAnswer]));

        var voice = Voices.Of(mole.Design);
        Assert.Equal(["Sounds/23 high", "Sounds/23 low"], voice.Select(clip => clip.Name));
        Assert.Equal(0.3f, voice[0].Length, 0.001f);

        var product = ProductCatalogue.Animal(mole);
        Assert.Equal((true, 12, false, mole.Picture), (product.MatchesIAP("animal_23"), product.coins, product.coinsOnly, product.icon));
        // Making a product for a kind must not add it to the shop's own list.
        Assert.DoesNotContain(product, ProductCatalogue.All);
    }

    [EngineFact]
    public void ARightAnswerOffTheButtonsIsRefused()
    {
        Start();
        var design = new MoleDesign { Wrong = true };
        // There are three choices, 0 to 2, so the answer 3 must be refused when the check-ups are
        // made, not when a child reaches the quiz.
        Assert.Throws<ArgumentOutOfRangeException>(() => CheckUps.Of(design));
    }

    /// <summary>A kind that only this test knows, on the hedgehog's figure, looks and manner.</summary>
    private sealed record MoleDesign() : AnimalDesign(k_Mole, Height: .4f, BowlHeight: .1f)
    {
        private static readonly HedgehogDesign s_Hedgehog = new();

        /// <summary>
        /// Moves the first ailment's right answer from 1 to 3, just past the last choice.
        /// </summary>
        public bool Wrong { get; init; }

        public override bool IsSmall => true;
        public override int OldestAge => 3;
        public override AnimalItemDefinition[] Items => [CareItems.Mealworms, CareItems.Peas, CareItems.Broom];

        public override Ailment[] Ailments =>
            [new(AnimalIllness.Parasit_HEDGEHOG, RightAnswer: Wrong ? 3 : 1), new(AnimalIllness.Maden_HEDGEHOG, RightAnswer: 0)];

        public override Voice Voice => new(0.3f, Voices.Repeat(Voices.Squeak, 2, 0.1f));
        public override Sale? Sale => new(Place: 9, Coins: 12, Price: 0.49m);
        public override Manner Manner => s_Hedgehog.Manner;

        public override Habitat NewHabitat() => new HedgehogNook();
        public override Look[] Looks(BodyPart head) => s_Hedgehog.Looks(head);
        public override Figure Figure() => s_Hedgehog.Figure();
    }
}
