/*
 * Buys every decoration, then checks that no two share a position and that a tapped music player
 * is the only one heard.
 */
namespace Lumbrook.Tests;

/// <summary>The decorations' spots and tunes.</summary>
public sealed class DecorationTests : PlayTest
{
    [EngineFact]
    public void EachDecorationHasASpotOfItsOwnAndEachTuneAnswersATapAndSilencesTheLast()
    {
        Play();
        foreach (var item in DecoShop.instance.items)
            item.SetState(DecoState.purchased);
        Assert.Distinct(DecoShop.instance.items.Select(item => item.obj!.Transform.Position));

        var players = Game.decoContainer.GetAllBelow<MuteButton3D>();
        Assert.NotEmpty(players);
        foreach (var music in players)
        {
            // Nothing is stopped between taps, so each later round also shows that the previous
            // tune fell silent.
            player.Tap(music);
            Assert.Equal([music], players.Where(other => other.sound!.IsPlaying));
        }
    }
}
