/*
 * Keeps one uiBanner for each banner, with its own copy of bannerTemplate under bannerGroup.
 * AddBanner, SetIndex and RemoveBanner change that list by name, while Show drives the animator
 * and loads or drops the pictures. LoadBanner only starts the decoding; OnFrame puts each finished
 * picture into its view. The animator's two flags are the record of what is open, so no field here
 * has to be kept in step with them. LoadSingleBanner and the static loaders decode at once
 * instead, and work without the panel being open.
 */
namespace CrossPromo;

/// <summary>The panel that lists the banners whose pictures have arrived.</summary>
public sealed class CrossPromoUI : Behaviour
{
    private const string k_Show = "show";
    private const string k_Popup = "popup";

    public TextView textTitleBanner = null!;
    public Animator animator = null!;
    public SceneObject objBtnFacebook = null!;
    public SceneObject objBtnExit = null!;
    public SceneObject bannerGroup = null!;
    public SceneObject bannerTemplate = null!;

    private readonly List<uiBanner> banners = [];

    public string selectedLink { get; private set; } = "";

    public void Init(Options options)
    {
        // The template is only a pattern to copy, so it stays hidden; AddBanner switches each copy
        // on.
        bannerTemplate.Active = false;
        textTitleBanner.Font = options.fontTitleBanner;
        textTitleBanner.Text = options.textTitleBanner;
    }

    public void Show(bool show)
    {
        if (show)
            LoadBanner();
        else
            UnloadBanner();
        animator.SetBool(k_Show, show);
    }

    public bool OnBackButton()
    {
        if (!animator.GetBool(k_Show))
            return false;

        // Closes one layer for each press. With the popup over the panel, the first press clears
        // the popup, the second the panel, and the third returns false, so that the caller can
        // handle it.
        animator.SetBool(animator.GetBool(k_Popup) ? k_Popup : k_Show, false);
        return true;
    }

    public void OnClick(SceneObject obj)
    {
        if (obj == objBtnExit)
            animator.SetBool(k_Show, false);
        else if (obj == objBtnFacebook)
            ParentalControl.GetExternalContent(CrossPromo.OnFacebook);
        else if (obj.Get<CrossPromoBanner>() is { } banner)
            Follow(banner.link);
        // Reached for each click, even on an object that matches none of the cases above.
        CrossPromo.ReportButtonClick();
    }

    public bool AddBanner(string name, string link, string path, int index)
    {
        if (!Files.Exists(path))
            return false;

        var obj = bannerTemplate.Copy(bannerGroup);
        obj.Name = name;
        obj.Active = true;
        // The entry has to be in the list before SetIndex looks it up by name. Names have to be
        // unique, because Find returns the first match.
        banners.Add(new uiBanner(name, obj, path));
        SetIndex(name, index, link);
        // An open panel needs the picture now; a closed one gets it at the next Show(true).
        if (animator.GetBool(k_Show))
            LoadBanner();
        return true;
    }

    public void SetIndex(string name, int index, string link)
    {
        if (Find(name) is not { } entry)
            return;

        entry.link = link;
        entry.obj.SiblingIndex = index;
    }

    public void RemoveBanner(string name)
    {
        if (Find(name) is not { } entry)
            return;

        entry.obj.DestroyNow();
        banners.Remove(entry);
    }

    // Decoded on other threads: a full list of the largest pictures that a server may send would stall the frames.
    public void LoadBanner()
    {
        foreach (var entry in banners.Where(entry => !entry.loaded))
        {
            // A missing or unreadable file becomes a finished task with a null result, so OnFrame
            // treats it like a failed decoding and leaves the view without a picture.
            entry.picture = Files.Exists(entry.path) && BannerFiles.Read(entry.path) is { } bytes
                ? Texture.DecodeLater(bytes, BannerFiles.MaxImagePixels)
                : Task.FromResult<Texture?>(null);
            // Means requested, not decoded: later calls skip the entry, even if its file could not
            // be read, until UnloadBanner resets it.
            entry.loaded = true;
        }
    }

    public void UnloadBanner()
    {
        foreach (var entry in banners)
        {
            entry.banner.imgBanner.Sprite = null;
            // Dropping the task keeps a decoding that ends after the unload from reaching the
            // view.
            entry.picture = null;
            entry.loaded = false;
        }

        // Comes after the loop, because a picture that a view still refers to would count as used.
        Resources.UnloadUnused();
    }

    protected override void OnFrame()
    {
        // This runs in every frame, and an idle frame allocates nothing: no query here.
        foreach (var entry in banners)
        {
            // Asking an unfinished task for its Result would block the frame, so such an entry
            // waits for a later one.
            if (entry.picture is not { IsCompleted: true } picture)
                continue;
            entry.banner.imgBanner.Sprite = picture.Result is { } texture ? new Sprite(texture) : null;
            entry.picture = null;
        }
    }

    public RetVal LoadSingleBanner(out Texture? texture, out string link, out string name)
    {
        (texture, link, name) = (null, "", "");
        if (banners.Count == 0)
            return RetVal.noBannersAvailable;

        // Picks from the whole list, whether or not the panel has loaded the pictures. The link
        // and name are set even if the file then fails to load.
        var entry = Chance.Pick(banners);
        (link, name) = (entry.link, entry.name);
        return LoadTexture(ref texture, entry.path);
    }

    public static RetVal LoadTexture(ref Texture? texture, string path)
    {
        if (!Files.Exists(path))
            return RetVal.fileNotFound;
        if (BannerFiles.Read(path) is not { } bytes)
            return RetVal.loadTextureError;

        // Replaces the caller's texture, with null if the decoding fails; the two earlier returns
        // leave it as it was.
        texture = Texture.Decode(bytes, BannerFiles.MaxImagePixels);
        return texture is null ? RetVal.createTextureFromFileError : RetVal.success;
    }

    public static RetVal LoadSprite(out Sprite? sprite, string path)
    {
        Texture? texture = null;
        var result = LoadTexture(ref texture, path);
        sprite = texture is null ? null : new Sprite(texture);
        return result;
    }

    private uiBanner? Find(string name) => banners.Find(entry => entry.name == name);

    private void Follow(string link)
    {
        // Set before the gate is asked, since the gate may run its callback at once or only after
        // the hold.
        selectedLink = link;
        if (link == "")
            ParentalControl.GetExternalContent(CrossPromo.OnFacebook);
        else
            ParentalControl.OpenURL(link);
    }
}
