/*
 * Gathers the scenery into one scene object, with a named group for each sort of thing. Meshes and
 * plantings arrive as lazy sequences, and Group runs through them at once, so Build does all that
 * work in a single call. Buildings also get a portal, which is handed to the occlusion manager as
 * well as to the scene.
 */
namespace Lumbrook.Content;

/// <summary>Everything around the boxes that is only there to be looked at.</summary>
public static class Landscape
{
    private const float k_LowestEaves = 2.8f;

    public static SceneObject Build(ShelterParts parts) => new("Landscape",
        Sky.Build(),
        Group("Ground", Ground.Tiles().Select(Tile)),
        Group("Undergrowth", Undergrowth.Squares().Select(square => Models.Still(square, castsShadow: false))),
        Group("Trees", Woods.Standing.Concat(Woods.Shrubs()).Select(planting => planting.Build())),
        Group("Copses", Woods.Copses().Select(copse => Models.Still(copse, castsShadow: false))),
        Group("Boundary", Boundary.Build()),
        Group("Gardens", Gardens.Build()),
        Group("Butterflies", Butterflies.Build()),
        Group("Seasons", Seasons.Build()),
        Portal(parts.Occlusion, ShelterPlan.House),
        Portal(parts.Occlusion, ShelterPlan.Stable),
        MainHouse.Build(), Stable.Build(), Windmill.Build(), Yard.Build(), Pond.Build(), KitchenGarden.Build());

    private static SceneObject Group(string name, IEnumerable<SceneObject> members) => new(name, [.. members]);

    // Inside a building, where it can hide nothing that the building doesn't.
    private static SceneObject Portal(OcclusionManager occlusion, Rect building)
    {
        // The portal is placed at height 0, so its height is twice the eaves: centred there, 5.6
        // reaches 2.8 above the ground. Without a portal list it still joins the scene but is not
        // registered.
        var portal = new OcclusionPortal { Size = new(building.Width, 2 * k_LowestEaves) };
        occlusion._portals?.Add(portal);
        return new SceneObject("Portal", portal).At(building.Center.OnGround());
    }

    private static SceneObject Tile(Mesh mesh)
    {
        var tile = Models.Still(mesh, castsShadow: false);
        tile.Require<MeshView>().Material = Ground.Material;
        return tile;
    }
}
