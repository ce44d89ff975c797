/// <summary>A screen that the back key closes just as its close button does.</summary>
public abstract class ClosableScreen : UIGroup
{
    public override bool OnBack()
    {
        if (!IsShowing)
            return false;
        OnClose();
        return true;
    }

    public abstract void OnClose();
}
