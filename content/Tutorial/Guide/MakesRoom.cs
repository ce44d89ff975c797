namespace Lumbrook.Content;

/// <summary>Fades its object out while the professor speaks from the seat that lies over it, so that no piece of it peeps out.</summary>
public sealed class MakesRoom : Behaviour
{
    public GuideSpeech Speech = null!;
    public UIRect Seat = null!;

    protected override void OnLateFrame()
    {
        var speaking = Speech.Owner.ActiveInScene && Speech.Owner.Parent == Seat.Owner ? Speech.Require<Presence>().Progress : 0;
        Require<FadeGroup>().Alpha = 1 - speaking;
    }
}
