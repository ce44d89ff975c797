using System.Text;

/// <summary>Sets the text of a UI graphic if it is one that shows text.</summary>
public static class VudMaskableGraphic
{
    public static void SetText(this Graphic? graphic, string text)
    {
        if (graphic is TextView { IsDestroyed: false } view)
            view.Text = text;
    }

    public static void SetText(this Graphic? graphic, StringBuilder text)
    {
        // Comparing first spares a string in every frame in which the text stays the same.
        if (graphic is TextView { IsDestroyed: false } view && !text.Equals(view.Text.AsSpan()))
            view.Text = text.ToString();
    }
}
