/// <summary>Something that can be tapped and, when it has an enter pose, visited by the camera.</summary>
public class IClickTarget : Behaviour
{
    public CameraTarget? camTargetEnter;
    public CameraTarget? camTargetLeave;
    public CamMode camTargetMode = CamMode.fix;

    /// <summary>The target entered last; it stays when the camera returns to free mode.</summary>
    public static IClickTarget? selectedClickTarget { get; private set; }

    public virtual bool OnClick(IClickable? clickable)
    {
        if (camTargetEnter == null)
            return true;
        selectedClickTarget?.OnLeave(this);
        selectedClickTarget = this;
        OnEnter();
        CamControl.SetMode(camTargetMode, camTargetEnter, camTargetEnter.timeFadeTo);
        return true;
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnCammArrived()
    {
    }

    /// <summary>The camera goes on to another target, or back to free mode with none.</summary>
    public virtual void OnLeave(IClickTarget? next)
    {
    }
}
