namespace CrossPromo;

/// <summary>One banner's object in the list.</summary>
public sealed class CrossPromoBanner : Behaviour
{
    public ImageView imgBg = null!;
    public ImageView imgBanner = null!;
    public string link = "";
}

/// <summary>The list's record of one banner's object and picture file.</summary>
internal sealed class uiBanner(string name, SceneObject obj, string path)
{
    public string name { get; } = name;
    public SceneObject obj { get; } = obj;
    public CrossPromoBanner banner { get; } = obj.Require<CrossPromoBanner>();
    public string path { get; } = path;
    public bool loaded { get; set; }

    /// <summary>The picture while it is being decoded.</summary>
    public Task<Texture?>? picture { get; set; }

    public string link
    {
        get => banner.link;
        set => banner.link = value;
    }
}
