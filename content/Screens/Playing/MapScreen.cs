using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The drawn plan of the shelter with a portrait over each kind's boxes, and the button that unfolds it.</summary>
public static class MapScreen
{
    private const float k_PinSize = 82;

    /// <summary>The least room between two pins, so that a finger tells them apart.</summary>
    private const float k_PinGap = 6;

    /// <summary>Enough for the plan's tightest cluster to settle.</summary>
    private const int k_SpreadRounds = 40;

    private static readonly Vector2 s_Size = new(MapPicture.Width, MapPicture.Height);

    public static SceneObject Build(MapUI map)
    {
        var frame = s_Size + new Vector2(2 * Surfaces.FrameWidth);
        var dim = Dim();
        dim.Owner.Add(new Button { Clicked = map.OnMapButton, Navigation = Navigation.None });
        return ScreenGroup("Map", map,
            TileButton(Pictures.Map, BottomLeft(20, 20, 112, 112), map.OnMapButton, new ClickSound(), Entrance.Slide(-160, 0))
                .Named("Map"),
            Group("Plan", Stretch(), map.m_Map = new FadeGroup(),
                dim,
                Panel("Frame", Center(0, -16, frame.X, frame.Y),
                    Image("Picture", MapPicture.Sprite, Center(0, 2, s_Size.X, s_Size.Y), Pins(map)),
                    Ribbon("MAP_TITLE", Palette.Teal, Top(0, -38, 400, 78)),
                    CloseButton(map.OnMapButton).Owner.With(new ClickSound()))));
    }

    private static IEnumerable<Button> Pins(MapUI map)
    {
        var kinds = ShelterPlan.Boxes.Select(box => box.Kind).Distinct().ToArray();
        var places = Spread([.. kinds.Select(kind => (MapPicture.PlaceOf(kind) - new Vector2(0.5f)) * s_Size)]);
        foreach (var (kind, place) in kinds.Zip(places))
        {
            var pin = new MapPin { Kind = kind };
            yield return Pressable(kind.ToString(), Surfaces.RoundFace(Palette.Cream),
                Center(place.X, place.Y, k_PinSize, k_PinSize),
                () => map.MapButtonAnimal(kind), new ClickSound(), new FadeGroup(), pin,
                pin.Picture = Icon(AnimalKinds.Of(kind).Picture, Share(0.08f, 0.13f, 0.92f, 0.97f)));
        }
    }

    /// <summary>Pushes pins that would overlap apart, a little each round, so that each stays as near its boxes as it can.</summary>
    private static Vector2[] Spread(Vector2[] places)
    {
        var edge = (s_Size - new Vector2(k_PinSize)) / 2;
        for (var round = 0; round < k_SpreadRounds; round++)
        {
            for (var i = 0; i < places.Length; i++)
            {
                for (var j = i + 1; j < places.Length; j++)
                {
                    var apart = places[j] - places[i];
                    var overlap = k_PinSize + k_PinGap - apart.Length();
                    if (overlap <= 0)
                        continue;
                    // Pins on one spot part up and down, as the plan's rows run across.
                    var away = apart.Length() > 1 ? apart.Normalized() : Vector2.UnitY;
                    (places[i], places[j]) = (places[i] - away * overlap / 2, places[j] + away * overlap / 2);
                }
            }
            for (var i = 0; i < places.Length; i++)
                places[i] = Vector2.Clamp(places[i], -edge, edge);
        }
        return places;
    }
}
