/*
 * Lays a present at each fixed place, all with one shared mesh, and gives them to a
 * PresentManager.
 */
namespace Lumbrook.Content;

/// <summary>The places where a present can lie.</summary>
public static class Presents
{
    private static readonly Vector2[] s_Places = [new(-1.8f, -3.6f), new(-13.6f, -2.6f), new(12.8f, -2.6f)];

    public static SceneObject Build()
    {
        var box = MeshBuilder.Model("Present", Treasure.GiftBox);
        // The spread runs PresentAt once for each place, so the manager's presents and the
        // children added below are the same objects.
        var manager = new PresentManager { presents = [.. s_Places.Select(place => PresentAt(place, box))] };
        return new SceneObject("Presents", manager).With(manager.presents.Select(present => present.Owner));
    }

    private static Present PresentAt(Vector2 place, Mesh box)
    {
        // The caller reaches the object made here through the component's Owner.
        var present = new Present();
        new SceneObject("Present", present, new MeshView { Mesh = box },
            Taps.Area(present, new(0, 0.5f, 0), new(1.2f))).At(place.OnGround());
        return present;
    }
}
