/// <summary>A badge that shows a number.</summary>
public class Notifier : Behaviour
{
    public TextView text = null!;
    public bool hideIfNotPositiv = true;

    public virtual void SetValue(int count)
    {
        // With hiding on, 0 hides the badge and leaves its old text; with it off, 0 is written
        // out.
        Owner.Active = count > 0 || !hideIfNotPositiv;
        if (Owner.Active)
            text.Text = $"{count}";
    }
}
