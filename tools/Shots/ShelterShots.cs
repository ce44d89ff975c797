using Lumbrook.Content;

namespace Lumbrook.Tools;

/// <summary>The shelter with every box occupied and every decoration bought.</summary>
internal static class ShelterShots
{
    private const int k_Columns = 4, k_Rows = 5;

    /// <summary>One drag goes only so far.</summary>
    private const int k_PansToAPlace = 14;

    public static void Boxes(Photographer camera) => camera.Visit(GameWindow.FullGame(), player =>
    {
        var boxes = Scenes.FindAll<AnimalBox>();
        foreach (var box in boxes)
        {
            player.EnterBox(box);
            player.WaitForAnimalAt(AnimalTargetType.Pose);
            camera.Take($"box-{box.Name}");
        }
        foreach (var box in boxes.Where(box => box.outdoorArea != null).DistinctBy(box => box.outdoorArea))
        {
            player.EnterBox(box);
            player.ThrowToy();
            camera.Take($"run-{box.outdoorArea!.Name}", after: 0.8f);
        }
    });

    /// <summary>A grid of places that reaches the corners of the ground that can be panned over.</summary>
    public static void Overview(Photographer camera) => camera.Visit(GameWindow.FullGame(), player =>
    {
        camera.Take("overview-start", after: 5);
        var sights = Viewpoints.PanSights;
        for (var row = 0; row < k_Rows; row++)
        {
            for (var column = 0; column < k_Columns; column++)
            {
                var place = sights.Min + sights.Size * new Vector2(column / (k_Columns - 1f), row / (k_Rows - 1f));
                for (var pan = 0; pan < k_PansToAPlace; pan++)
                    player.PanTowards(place.OnGround());
                camera.Take($"overview-{k_Rows - row}{(char)('a' + column)}");
            }
        }
    });
}
