/// <summary>Shows the text of a key in the current language and leaves the font alone.</summary>
public sealed class LocalizationText : Behaviour
{
    public string key = "";

    protected override void OnFirstFrame() => Get<TextView>()?.Text = LocalizationController.Instance.GetLocalizedValue(key);
}
