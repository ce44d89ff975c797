using System.Xml.Linq;

namespace Lumbrook.Tools;

/// <summary>Spoils a saved game so that it is mostly still XML, and so reaches the rules that apply it.</summary>
internal sealed class SaveDamage(Random random, Damage damage)
{
    private static readonly XName s_Nil = XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance");

    public string Spoil(string good)
    {
        if (random.OneIn(6))
            return damage.Text(good);
        if (random.OneIn(100))
            return good.Replace("<SaveData", $"<!DOCTYPE SaveData [<!ENTITY x SYSTEM \"{damage.Value("path")}\">]><SaveData");

        var game = XElement.Parse(good);
        for (var blows = random.Next(1, 5); blows > 0; blows--)
        {
            // By name first, or the long lists would take nearly every blow.
            var namesakes = game.Descendants().GroupBy(element => (element.Parent!.Name, element.Name)).ToList();
            Spoil(random.Pick([.. random.Pick(namesakes)]));
        }
        return game.ToString(SaveOptions.DisableFormatting);
    }

    private void Spoil(XElement element)
    {
        switch (random.Next(element.HasElements ? 4 : 12))
        {
            case 0:
                element.Remove();
                break;
            case 1:
                element.RemoveNodes();
                break;
            case 2:
                element.ReplaceAll(new XAttribute(s_Nil, true));
                break;
            case 3:
                element.AddAfterSelf(Enumerable.Repeat(element, random.Pick(1, 40)).Select(twin => new XElement(twin)));
                break;
            default:
                element.Value = damage.Value(element.Value).Replace("\0", "").Replace("\uffff", "");
                break;
        }
    }
}
