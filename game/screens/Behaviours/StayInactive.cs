/// <summary>Puts its object back into the chosen active state whenever something activates it.</summary>
public sealed class StayInactive : Behaviour
{
    public bool reallyActive;
    public bool applyToChildren;

    protected override void OnEnable() => SetReallyActive(reallyActive);

    public void SetReallyActive(bool active)
    {
        reallyActive = active;
        if (applyToChildren)
            RavirUtils.SetActiveRecursively(Owner, active);
        else
            Owner.Active = active;
    }
}
