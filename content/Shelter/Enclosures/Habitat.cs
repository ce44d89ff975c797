namespace Lumbrook.Content;

/// <summary>How a box looks.</summary>
internal sealed class Habitat(BoxLayout layout)
{
    public BoxLayout Layout => layout;
    public Color Accent => Palette.Roof;
    public Color FoodColor => Palette.Red;
    public Meal? Meal => Meal.Kibble;

    public static Habitat For(BoxPlot plot) => new(new(plot));

    public Piece Vessel(MeshBuilder m, Color color, float height) => height > 1 ? Vessels.Tub(m, color, height) : Vessels.Dish(m, color, height);

    public SceneObject Build() => Models.Still($"{layout.Plot.Name} habitat", m =>
    {
        m.Box(new(layout.Width, 0.02f, layout.Depth), Palette.Sand, 0).At(0, -0.01f, 0);
        var (from, to) = layout.HasDoor ? (layout.Door.X - layout.DoorWidth / 2, layout.Door.X + layout.DoorWidth / 2) : (0, 0);
        Carpentry.PlankWall(m, from - layout.Left, layout.WallHeight, Palette.Barn).At((from + layout.Left) / 2, 0, layout.Back);
        Carpentry.PlankWall(m, layout.Right - to, layout.WallHeight, Palette.Barn).At((to + layout.Right) / 2, 0, layout.Back);
        Fences.Picket(m, new(layout.Left, 0, layout.Front), new(layout.Left, 0, layout.Back), 0.6f).Mirrored();
        Fences.Picket(m, new(layout.Left, 0, layout.Front), new(layout.Right, 0, layout.Front), layout.FrontHeight);
    });
}
