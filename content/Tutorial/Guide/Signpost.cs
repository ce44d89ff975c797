namespace Lumbrook.Content;

/// <summary>The face of the display's arrow: a picture of the place that is looked for, which leads there when tapped.</summary>
public sealed class Signpost : Behaviour
{
    private const float k_FlightSeconds = 1.2f;

    public ImageView Picture = null!;

    public Func<Vector3>? Place { get; set; }

    public void Follow()
    {
        if (Place != null && CamControl.mode == CamMode.free && Sight.IsSettled)
            CamControl.SetMode(CamMode.free, CamControl.FreePoseFacing(Place()), k_FlightSeconds);
    }
}
