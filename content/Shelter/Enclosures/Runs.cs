namespace Lumbrook.Content;

/// <summary>The fenced lawns behind the boxes, where the animals play ball.</summary>
internal static class Runs
{
    /// <summary>The strip inside the far fence that is kept for plants and playthings.</summary>
    public const float Border = 1.1f;

    private const float k_Margin = 0.55f;
    private const float k_Pitch = 52;

    /// <summary>The camera backs away from a run wider than this, and has to look down more steeply to make up for it.</summary>
    private const float k_Wide = 10;
    private const float k_PitchWhenWide = 62;

    private const float k_Headroom = 6;

    /// <summary>How much more than the lawn the picture takes in, in metres, so that the ground just outside the doors shows above
    /// the item bar.</summary>
    private const float k_Foreground = 0.3f;

    /// <summary>The strip behind the boxes that their walls hide from the camera, and in which no ball may come to rest.</summary>
    private const float k_Hidden = 1.6f;

    public static OutdoorArea Build(RunPlot plot)
    {
        var (width, depth) = (plot.Area.Width, plot.Area.Height);
        var run = new OutdoorArea
        {
            clickTargetType = ClickTargetType.play,
            camTargetEnter = View(width, depth),
            dropzone = new DropZone { dropZoneType = DropZoneType.Custom, allowedTypes = [AnimalTargetType.Play] },
        };
        var fence = new BallFence { Size = new(width - 2 * k_Margin, k_Headroom, depth - Border - k_Hidden) };
        new SceneObject(plot.Name, run, run.dropzone, run.camTargetEnter.Owner,
            new SceneObject("Ball fence", fence).At(0, 0, (k_Hidden - Border) / 2),
            Taps.Area(run, Vector3.Zero, new(width, 0.1f, depth)),
            Models.Still($"{plot.Name}: lawn", m => Turf(m, plot), castsShadow: false),
            Models.Still($"{plot.Name}: garden", m => Garden(m, RunGarden.For(plot), width, depth))).At(plot.Centre);
        return run;
    }

    // Steep, to see over the walls of the boxes.
    private static CameraTarget View(float width, float depth)
    {
        var fit = new FitsWidth { Subject = Vector3.Zero, Extent = new(1.05f * width, depth + k_Foreground) };
        var view = BoxLayout.Looking("Run view", fit.Subject, depth, width > k_Wide ? k_PitchWhenWide : k_Pitch);
        view.Owner.Add(fit);
        return view;
    }

    // Daisies, and stepping stones from each door.
    private static void Turf(MeshBuilder m, RunPlot plot)
    {
        foreach (var (point, seed) in Lawn.Scatter(plot.Area.Grown(-0.3f), m.IsFine ? 0.6f : 1.2f, layer: 31))
        {
            var plant = seed % 3 == 0
                ? Plants.Blossom(m, seed % 4 == 0 ? Palette.Yellow : Palette.White, 0.06f).Turned(70, 0, seed).At(0, 0.04f, 0)
                : Plants.Tuft(m, seed, 0.13f, blades: 3);
            plant.At(point.OnGround() - plot.Centre);
        }
        foreach (var box in ShelterPlan.Boxes.Where(box => box.Run == plot))
        {
            for (var i = 0; i < 3; i++)
            {
                m.Cylinder(0.3f - 0.04f * i, 0.015f, Palette.Sand.Varied(i), 9).Scaled(1.2f, 1, 0.8f)
                    .At(box.Centre - plot.Centre + new BoxLayout(box).Door + new Vector3(-0.08f * i * i, 0, 0.4f + 0.58f * i));
            }
        }
    }

    private static void Garden(MeshBuilder m, RunGarden garden, float width, float depth)
    {
        garden.Fence(m, width, garden.FenceHeight).At(0, 0, depth / 2);
        garden.Fence(m, depth, garden.FenceHeight).Turned(0, 90, 0).At(width / 2, 0, 0).Mirrored();
        foreach (var (i, thing) in garden.Things.Index())
            m.Group(thing).At(((i + 0.5f) / garden.Things.Length - 0.5f) * width, 0, (depth - Border) / 2);
    }
}
