/*
 * Checks the visitors' wanted animals against what the player gets to see: the wording of their
 * stories, then the pictures in the thought bubble.
 */
using System.Text.RegularExpressions;

namespace Lumbrook.Tests;

/// <summary>The visitors' wishes, as their stories and the thought bubble tell them.</summary>
public sealed class VisitorCatalogueTests : PlayTest
{
    [EngineFact]
    public void EveryKindIsWantedByThreeAndEveryStoryNamesExactlyItsWishes()
    {
        Launch();
        var visitors = NpcManager.instance.npcs;
        // Maps each localized name, in lower case, to its kind. Two kinds with the same name would
        // throw here.
        var kinds = AnimalKinds.All.ToDictionary(kind => Text(kind.Type.ToString().ToUpperInvariant())
            .ToLowerInvariant(), kind => kind.Type);
        // Case-sensitive and bound to whole words: "cat" is found, "Cat" and "cats" are not.
        var anyKind = new Regex($@"\b({string.Join('|', kinds.Keys)})\b");

        Assert.Distinct(visitors.Select(visitor => visitor.id));
        Assert.All(kinds.Values, kind => Assert.True(visitors.Count(visitor => visitor.wantedAnimals.Contains(kind)) >= 3));
        Assert.All(visitors, visitor => Assert.InRange(visitor.wantedAnimals.Length, 1, WishBubble.MostWishes));
        // Compares sequences, so a story must name the wishes in the order of wantedAnimals,
        // without repeating one.
        Assert.All(visitors, visitor =>
            Assert.Equal(visitor.wantedAnimals, anyKind.Matches(Text(visitor.GetStoryLocaId()))
                .Select(name => kinds[name.Value])));
    }

    [EngineFact]
    public void TheBubblePicturesTheWishesOfEachVisitorInTurn()
    {
        Play();
        player.MeetVisitors();
        player.FindVisitor(visitor =>
        {
            var shown = Scenes.Find<WishBubble>()!.GetAllBelow<ImageView>().Where(image => image.KeepAspect);
            Assert.Equal(visitor.wantedAnimals.Select(kind => AnimalKinds.Of(kind).Picture), shown.Select(image => image.Sprite));
            // Accepts no visitor; the predicate is there for its assertion.
            return false;
        });
    }
}
