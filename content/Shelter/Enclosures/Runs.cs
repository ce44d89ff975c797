namespace Lumbrook.Content;

/// <summary>The fenced lawns behind the boxes, where the animals play ball.</summary>
internal static class Runs
{
    /// <summary>The strip inside the far fence that is kept for plants and playthings.</summary>
    public const float Border = 1.1f;

    private const float k_Margin = 0.55f;
    private const float k_Pitch = 52;
    private const float k_NarrowestScreen = 4 / 3f;
    private const float k_Headroom = 6;

    public static OutdoorArea Build(RunPlot plot)
    {
        var (width, depth) = (plot.Area.Width, plot.Area.Height);
        var run = new OutdoorArea
        {
            clickTargetType = ClickTargetType.play,
            camTargetEnter = View(width, depth),
            dropzone = new DropZone { dropZoneType = DropZoneType.Custom, allowedTypes = [AnimalTargetType.Play] },
        };
        var fence = new BallFence { Size = new(width - 2 * k_Margin, k_Headroom, depth - 2 * Border) };
        new SceneObject(plot.Name, run, run.dropzone, run.camTargetEnter.Owner, fence,
            Taps.Area(run, Vector3.Zero, new(width, 0.1f, depth)),
            Models.Still($"{plot.Name}: garden", m => Garden(m, RunGarden.For(plot), width, depth))).At(plot.Centre);
        return run;
    }

    // Steep, to see over the walls of the boxes.
    private static CameraTarget View(float width, float depth)
    {
        var span = MathF.Max(width / k_NarrowestScreen, depth * 1.15f);
        var distance = span / 2 / MathF.Tan(BoxLayout.FieldOfView / 2 * Maths.ToRadians);
        return Taps.Pose("Run view", Rotations.FromEuler(k_Pitch, 0, 0).Rotate(Axis.Forward) * -distance, Vector3.Zero, BoxLayout.FieldOfView);
    }

    private static void Garden(MeshBuilder m, RunGarden garden, float width, float depth)
    {
        garden.Fence(m, width, garden.FenceHeight).At(0, 0, depth / 2);
        garden.Fence(m, depth, garden.FenceHeight).Turned(0, 90, 0).At(width / 2, 0, 0).Mirrored();
        foreach (var (i, thing) in garden.Things.Index())
            m.Group(thing).At(((i + 0.5f) / garden.Things.Length - 0.5f) * width, 0, (depth - Border) / 2);
    }
}
