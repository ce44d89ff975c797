/// <summary>The board on its parent box, which opens the clipboard.</summary>
public sealed class InspectionBoard : ClickTarget
{
    public AnimalBox? box { get; private set; }

    public override bool OnClick(IClickable? clickable)
    {
        if (!base.OnClick(clickable) || AnimalBox.selected == null)
            return false;
        // The clipboard closes to the box's screen, so visitors left beneath it would stay on show for good.
        var adopting = UISystem.currentState?.id == UIStateID.adoption;
        UISystem.SetState(UIStateID.clipboard, adopting ? UIStateStyle.standard : UIStateStyle.additive);
        return true;
    }

    protected override void OnCreate()
    {
        box = Owner.Parent?.Get<AnimalBox>();
        box?.board = this;
    }
}
