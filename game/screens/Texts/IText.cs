/// <summary>Gives a text the current language's font for its role, once.</summary>
public class IText : Behaviour
{
    public FontType fontType;
    public TextView? text;

    protected override void OnCreate() => Init();

    public virtual void Init()
    {
        text ??= Get<TextView>();
        if (text == null)
        {
            Log.Error($"LocaText: no text component found in {Owner.Name}");
            return;
        }

        if (fontType != FontType.undef)
            text.Font = FontManager.GetFont(fontType);
        Enabled = false;
    }
}

/// <summary>Shows the text of a key in the current language.</summary>
public sealed class LocaText : IText
{
    public string id = "";

    public override void Init()
    {
        base.Init();
        if (id != "")
            text?.Text = LocalizationController.Instance.GetLocalizedValue(id);
    }
}

/// <summary>Shows the game's version.</summary>
public sealed class VersionText : IText
{
    public override void Init()
    {
        base.Init();
        text?.Text = App.Definition.Version;
    }
}
