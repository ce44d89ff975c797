/*
 * Opens the store in four languages and compares the labels on two buy buttons with the text that
 * language should give, such as "€0.99" in English and "0,99 €" in German.
 */
namespace Lumbrook.Tests;

/// <summary>Prices as each language writes them.</summary>
public sealed class PriceTests : PlayTest
{
    [EngineTheory]
    [InlineData(SystemLanguage.English, "€0.99", "€1.99")]
    [InlineData(SystemLanguage.German, "0,99 €", "1,99 €")]
    [InlineData(SystemLanguage.Russian, "0,99 €", "1,99 €")]
    [InlineData(SystemLanguage.Japanese, "€0.99", "€1.99")]
    public void TheStoreWritesPricesAsTheLanguageDoes(SystemLanguage language, string animal, string bundle)
    {
        // The language is set before Play, so the game already starts in it.
        Host.Language = language;
        Play();
        player.OpenStore();
        Assert.Equal(animal, player.Browse("animal_pig").m_BtnBuy.m_Text.Text);
        Assert.Equal(bundle, player.Browse("bundle_farm").m_BtnBuy.m_Text.Text);
    }
}
