namespace Lumbrook.Content;

/// <summary>Everything that the deco shop sells, cheapest first. A decoration's name is the text DECO_ and its id in capitals.</summary>
public static class DecorationCatalogue
{
    private static readonly Entry[] s_All =
    [
        new("pinwheels", Price: 2, Spot: 0, WindToys.Pinwheels),
        new("radio", Price: 4, Spot: 1, MusicMakers.Radio),
        new("balloons", Price: 5, Spot: 19, WindToys.Balloons),
    ];

    public static SceneObject Build(ShelterParts parts)
    {
        parts.DecoShop.items = Items();
        var decorations = s_All.Select(entry => DecorationBuilder.Build(entry.Id, entry.Design, ShelterPlan.DecorationSpots[entry.Spot]));
        return new SceneObject("Decorations", [parts.Decorations, .. decorations]);
    }

    public static DecoItemInfo[] Items() => Array.ConvertAll(s_All, entry =>
        new DecoItemInfo { id = entry.Id, locaID = entry.Id.ToUpperInvariant(), price = entry.Price, icon = entry.Picture, idOld = entry.Spot });

    /// <summary>A decoration on sale. Saves refer to its id, and older ones to the number of its spot in the plan.</summary>
    private sealed record Entry(string Id, int Price, int Spot, Decoration Design)
    {
        public Sprite Picture { get; } = Studio.Picture($"{Id} picture", () => [new(MeshBuilder.Build(Design.Pose, detail: 1.4f))],
            new Shot(Turn: 162, Tilt: 20, Margin: .02f));
    }
}
