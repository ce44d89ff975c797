/*
 * Lists the decorations with their prices, spots and designs, and makes from that one table both
 * the shop's items and the scene objects. Build fills the shop, clears the preview camera's view
 * and then has DecorationBuilder set up each entry on its spot. An entry's picture is requested as
 * the entry is constructed, so the first use of this class already does that work.
 */
namespace Lumbrook.Content;

/// <summary>Everything that the deco shop sells, cheapest first.</summary>
/// <remarks>A decoration's name is the text DECO_ and its id in capitals.</remarks>
public static class DecorationCatalogue
{
    private const float k_PictureDetail = 1.4f;

    /// <summary>
    /// Static fields are set in the order in which they are written, and each Entry passes this one
    /// on as it is constructed, so it has to stay above s_All.
    /// </summary>
    private static readonly Shot s_Shot = new(Turn: 164, Tilt: 18, Margin: .02f);

    /// <summary>
    /// Spot is an index into ShelterPlan.DecorationSpots. The numbers 0 to 25 occur once each; a
    /// repeated one would put two decorations in the same place. Nothing sorts the table, so the
    /// shop gets its items in this order.
    /// </summary>
    private static readonly Entry[] s_All =
    [
        new("pinwheels", Price: 1, Spot: 0, WindToys.Pinwheels),
        new("gnome", Price: 2, Spot: 9, GardenFolk.Gnome, Turn: 62),
        new("birdbath", Price: 3, Spot: 3, Waterworks.BirdBath),
        new("radio", Price: 4, Spot: 1, MusicMakers.Radio),
        new("flowercart", Price: 4, Spot: 18, Vehicles.FlowerCart),
        new("birdhouses", Price: 4, Spot: 12, TinyHomes.Birdhouses),
        new("balloons", Price: 5, Spot: 4, WindToys.Balloons, Turn: 75),
        new("topiary", Price: 5, Spot: 5, GardenFolk.Topiary),
        new("scarecrow", Price: 5, Spot: 6, GardenFolk.Scarecrow),
        new("ducks", Price: 6, Spot: 21, Waterworks.DuckPool),
        new("picnic", Price: 6, Spot: 19, Playground.Picnic),
        new("chimes", Price: 7, Spot: 10, MusicMakers.WindChimes),
        new("beehives", Price: 7, Spot: 16, TinyHomes.Beehives),
        new("swing", Price: 8, Spot: 13, Playground.Swing),
        new("seesaw", Price: 8, Spot: 20, Playground.Seesaw),
        new("campfire", Price: 9, Spot: 8, Playground.Campfire),
        new("well", Price: 9, Spot: 15, Waterworks.Well),
        new("toadstool", Price: 10, Spot: 14, TinyHomes.ToadstoolHouse),
        new("musicbox", Price: 10, Spot: 7, MusicMakers.MusicBox),
        new("fountain", Price: 12, Spot: 2, Waterworks.Fountain),
        new("snowglobe", Price: 12, Spot: 11, SnowGlobe.Design),
        new("tractor", Price: 14, Spot: 17, Vehicles.Tractor),
        new("watermill", Price: 16, Spot: 24, Waterworks.WaterMill),
        new("train", Price: 18, Spot: 25, Vehicles.Train),
        new("ferriswheel", Price: 20, Spot: 22, Fairground.FerrisWheel),
        new("carousel", Price: 25, Spot: 23, Fairground.Carousel),
    ];

    public static SceneObject Build(ShelterParts parts)
    {
        parts.DecoShop.items = Items();
        DecorationBuilder.ClearPreview(parts.PreviewCamera, parts.Runs);
        // Select is lazy: the decorations are built when the spread below runs through them.
        // Enumerating this a second time would build a second set.
        var decorations = s_All.Select(entry =>
            DecorationBuilder.Build(entry.Id, entry.Design, ShelterPlan.DecorationSpots[entry.Spot], entry.Turn));
        return new SceneObject("Decorations", [parts.Decorations, .. decorations]);
    }

    public static DecoItemInfo[] Items() => Array.ConvertAll(s_All, entry => new DecoItemInfo
    {
        id = entry.Id, locaID = entry.Id.ToUpperInvariant(), price = entry.Price, icon = entry.Picture, idOld = entry.Spot,
    });

    /// <summary>A decoration on sale.</summary>
    /// <remarks>Saves refer to its id, and older ones to the number of its spot in the plan.</remarks>
    /// <param name="Turn">How many degrees east of north its preview looks, to see past the spot's neighbours.</param>
    private sealed record Entry(string Id, int Price, int Spot, Decoration Design, float Turn = -14)
    {
        /// <summary>
        /// Set once per entry by an initialiser, so repeated calls of Items hand out the same
        /// sprite. It uses Pose, which adds the movers and glass that Body leaves out.
        /// </summary>
        public Sprite Picture { get; } = Sky.Studio.Picture($"{Id} picture",
            () => [new(MeshBuilder.Build(Design.Pose, k_PictureDetail))], s_Shot);
    }
}
