namespace Lumbrook.Content;

/// <summary>Everything around the boxes that is only there to be looked at.</summary>
public static class Landscape
{
    public static SceneObject Build() => new("Landscape",
        Sky.Build(),
        Group("Ground", Ground.Tiles().Select(Tile)),
        Group("Undergrowth", Undergrowth.Squares().Select(square => Models.Still(square, castsShadow: false))),
        Group("Trees", Woods.Standing.Concat(Woods.Shrubs()).Select(planting => planting.Build())),
        Group("Copses", Woods.Copses().Select(copse => Models.Still(copse, castsShadow: false))),
        Group("Boundary", Boundary.Build()),
        Group("Gardens", Gardens.Build()),
        Group("Butterflies", Butterflies.Build()),
        Group("Seasons", Seasons.Build()),
        MainHouse.Build(), Stable.Build(), Windmill.Build(), Yard.Build(), Pond.Build(), KitchenGarden.Build());

    private static SceneObject Group(string name, IEnumerable<SceneObject> members) => new(name, [.. members]);

    private static SceneObject Tile(Mesh mesh)
    {
        var tile = Models.Still(mesh, castsShadow: false);
        tile.Require<MeshView>().Material = Ground.Material;
        return tile;
    }
}
