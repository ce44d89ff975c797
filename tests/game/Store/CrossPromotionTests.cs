/*
 * Runs the cross-promotion library against a loopback server that serves lists and pictures and
 * records each request. A test usually serves its files, calls Begin to build the panel and
 * initialise the library, waits for the upToDate state, then compares the requests, the banners
 * shown and the files on disk. The library's state is static, so tests reach it through Promo and
 * not through an object of their own. Files lie in the host's data folder, which lets one test
 * restart the game and find its banners in the cache.
 */
using System.Text;
using CrossPromo;
using Promo = CrossPromo.CrossPromo;

namespace Lumbrook.Tests;

/// <summary>The banners of the maker's other apps: downloads, the cache, hostile lists and the library's popup.</summary>
public sealed class CrossPromotionTests : PlayTest, IDisposable
{
    private const string k_List = "crosspromotions/app_en_googleplay.txt";

    private readonly LoopbackServer m_Server = new();

    private static string Cache => DataFile("crosspromo.sav");
    /// <summary>
    /// Reads the names in the panel's own order. The panel must have been spawned, by BuildList or
    /// Launch, before this is used.
    /// </summary>
    private static IEnumerable<string> Shown =>
        Scenes.Find<CrossPromoUI>()!.bannerGroup.GetAllBelow<CrossPromoBanner>().Select(banner => banner.Owner.Name);

    public void Dispose() => m_Server.Dispose();

    [EngineFact]
    public void BannersArriveThroughTheLanguageFallbackChangeWithTheirVersionAndComeBackFromTheCache()
    {
        var counts = new List<int>();
        Promo.onNewBannerCountChanged += counts.Add;
        // Nothing is served for de-AT, so the library has to fall back to the plain de list.
        Serve("crosspromotions/app_de_googleplay.txt", 5, "fox.png?7", "owl.png?1");
        Begin("de-AT");
        AwaitUpToDate();
        Assert.Equal(["crosspromotions/app_de-AT_googleplay.txt", "crosspromotions/app_de_googleplay.txt", "fox.png?7",
            "owl.png?1"], m_Server.Requests);
        Assert.Equal(["fox.jpg", "owl.jpg"], Shown);

        // The de list still answers with version 5, so version 6 can only come from en, further
        // down the chain.
        Serve(k_List, 6, "bee.png?1", "fox.png?8");
        // Begin sets a refresh interval of 2 seconds. Without passing it, the wait below would
        // return at once on the old state.
        Seconds(2.1f);
        AwaitUpToDate();
        Assert.Equal(["bee.jpg", "fox.jpg"], Shown);
        Assert.Equal([2, 1], counts);
        // The number after the question mark becomes the file's prefix, so fox.png?8 is kept as
        // 8_fox.jpg. The superseded 7_fox.jpg and the dropped owl must be gone.
        Assert.Equal(["1_bee.jpg", "8_fox.jpg"], Directory.GetFiles(Host.Files.DataFolder, "*.jpg").Select(Path.GetFileName).Order());
        // The cache is UTF-16 with a byte order mark. Its header holds the version and the
        // language asked for, de-AT, even though the list came from en; each line then holds link,
        // picture address, file name and picture version.
        string text = $"\uFEFF6|de-AT\n{Line("bee.png?1")}|bee.jpg|1\n{Line("fox.png?8")}|fox.jpg|8\n";
        Assert.Equal(Encoding.Unicode.GetBytes(text), File.ReadAllBytes(Cache));

        // With its picture gone bee can't come back from the cache, which leaves fox as the only
        // banner after the restart.
        File.Delete(DataFile("1_bee.jpg"));
        File.Delete(DataFile("settings.json"));
        Restart(ShowsTheCachedFoxBehindTheGate);
    }

    [EngineFact]
    public void AHostileListOrCacheTouchesNothingOutsideAndItsGoodLineSurvives()
    {
        string outside = Path.Combine(Host.Files.DataFolder, "..", "precious.jpg");
        File.WriteAllText(outside, "mine");
        // A cached picture's path is its version, an underscore and its name. Here that gives
        // 1_x/../../precious.jpg, which leads out of the data folder to the outside file; the
        // folder 1_x has to exist for such a path to resolve.
        Directory.CreateDirectory(DataFile("1_x"));
        File.WriteAllText(Cache, "1|en\nlink|url|x/../../precious.jpg|1\n", Encoding.Unicode);
        m_Server.Serve("text.png?1", "no picture");
        m_Server.Serve("vast.png?1", Picture(2048, 1025));
        // Begins with a valid 8 by 8 picture, so it's the 5 << 20 = 5,242,880 bytes behind it that
        // make it unacceptable, not its content.
        m_Server.Serve("heavy.png?1", [.. Picture(8, 8), .. new byte[5 << 20]]);
        m_Server.Serve("good.png?1", Picture(8, 8));
        // Version 2 is above the cache's 1, so the list itself is taken up and each line is judged
        // on its own. Only the last names a usable picture.
        m_Server.Serve(k_List, string.Join('\n',
            "2", "no bar", "link|http://a.example/?1/b", "link|http://a.example/b.png?new", "link|url|name|new",
            "link|url|x/../../precious.jpg|1", Line(@"x\..\..\precious.png?1"), $"link|file://{outside}?1",
            Line("text.png?1"), Line("vast.png?1"), Line("heavy.png?1"), Line("good.png?1")));
        Begin();
        AwaitUpToDate();

        Assert.Equal(["good.jpg"], Shown);
        // A picture that arrives but is refused isn't fetched again.
        Assert.Equal([1, 1, 1], new[] { "text", "vast", "heavy" }.Select(name => m_Server.Requests.Count(path => path == $"{name}.png?1")));
        // A newer list without a single banner is still valid. It empties the display, so the
        // picture of good goes too and no .jpg is left below.
        Assert.True(Promo.ParseData("3\n   ", local: false));
        Assert.Empty(Directory.GetFiles(Host.Files.DataFolder, "*.jpg"));
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    [EngineFact]
    public void EachFailedDownloadIsLoggedOnceAndOnlyAFailureThatMayPassIsTriedAgain()
    {
        Serve("crosspromotions/app_de_googleplay.txt", 5, "busy.png?1", "gone.png?1", "moved.png?1", "text.png?1");
        m_Server.Refuse("busy.png?1", "503 Service Unavailable");
        m_Server.Refuse("gone.png?1", "404 Not Found");
        // The redirect ends at a missing picture, so this banner fails through another's address.
        m_Server.Redirect("moved.png?1", $"{m_Server.Address}gone.png?1");
        m_Server.Serve("text.png?1", "no picture");
        Begin("de-AT");
        AwaitUpToDate();
        Seconds(2.1f);
        AwaitUpToDate();

        // Across both rounds busy is asked for ten times, since a 503 may pass. The two requests
        // for gone are its own and the one redirected from moved; neither is repeated in the
        // second round.
        Assert.Equal([10, 2, 1, 1], new[] { "busy", "gone", "moved", "text" }.Select(name =>
            m_Server.Requests.Count(path => path == $"{name}.png?1")));
        Assert.Equal(2, m_Server.Requests.Count(path => path == "crosspromotions/app_de-AT_googleplay.txt"));
        string[] failed = ["app_de-AT_googleplay.txt", "busy.png?1", "gone.png?1", "moved.png?1", "text.png?1"];
        // Matching the name between a slash and a colon keeps the entries apart: the redirected
        // failure is logged under moved, not as a second one for gone.
        Assert.Equal(failed.Select(_ => 1), failed.Select(name =>
            Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains($"/{name}:", StringComparison.Ordinal))));
    }

    [EngineFact]
    public void AListOfTooManyBannersKeepsItsFirstTwenty()
    {
        string[] images = [.. Enumerable.Range(0, 25).Select(i => $"b{i:00}.png?1")];
        Serve(k_List, 5, images);
        Begin();
        AwaitUpToDate();

        Assert.Equal(images[..20].Select(image => image.Replace(".png?1", ".jpg")), Shown);
        Assert.Equal(20, Directory.GetFiles(Host.Files.DataFolder, "*.jpg").Length);
    }

    [EngineFact]
    public void FramesGoOnWhileAServerStalls()
    {
        m_Server.Stall(k_List);
        Begin();
        // Wait for the request to arrive first, so that the ten seconds are spent inside the stall
        // and not before it.
        Await(() => !m_Server.Requests.IsEmpty);
        Seconds(10);

        Assert.Equal(Promo.LoadingState.loadingServerList, Promo.state);
        Assert.Single(m_Server.Requests);
    }

    [EngineFact]
    public void OfflineTheListWaitsWithoutAsking()
    {
        Host.Http = new SwitchedNetwork();
        Begin();
        Seconds(10);

        Assert.Equal(Promo.LoadingState.loadingServerList, Promo.state);
    }

    [EngineFact]
    public void ARejectedListOrAFullDiskLeavesTheCacheAsItWas()
    {
        Serve(k_List, 5, "fox.png?7");
        Begin();
        AwaitUpToDate();
        byte[] before = File.ReadAllBytes(Cache);

        // All are refused before anything is written. "5" followed by blank lines repeats the
        // version already held, and "nine" is no number.
        foreach (string list in new[] { "", "9\n<html>", "999999", "5\n\n\n\n\n", "nine\n\n" })
            Assert.False(Promo.ParseData(list, local: false), list);
        Host.Files.IsFull = true;
        ExpectError("CrossPromo: can't write");
        // A failed write doesn't reject the list: the call returns true and logs the error, while
        // the file on disk keeps its old bytes.
        Assert.True(Promo.ParseData($"6\n{Line("fox.png?7")}", local: false));

        Assert.Equal(before, File.ReadAllBytes(Cache));
        Assert.Equal(["fox.jpg"], Shown);
    }

    [EngineFact]
    public void ADisplayOfTheGamesOwnGetsTheBannersWhichThenCountAsSeen()
    {
        Assert.Null(Promo.GetBannerData());
        Serve(k_List, 5, "fox.png?7");
        Begin();
        AwaitUpToDate();

        // Handing the data out is what marks a banner as seen, so the same call two lines on
        // reports isNew as false.
        var fox = Assert.Single(Promo.GetBannerData()!);
        Assert.Equal(("fox.jpg", "https://apps.example/fox", true, 40), (fox.name, fox.link, fox.isNew, fox.sprite!.Texture.Width));
        Assert.False(Assert.Single(Promo.GetBannerData()!).isNew);
    }

    [EngineFact]
    public void TheExampleAsksThroughTheWholeChainOfLanguages()
    {
        BuildList();
        Spawn(new CrossPromoExample());
        AwaitUpToDate();

        // The language stands between the underscores of the path. No list is served, so the whole
        // chain is walked, and the library still settles as upToDate.
        Assert.Equal(["de-de", "de", "en"], m_Server.Requests.Select(path => path.Split('_')[1]));
    }

    [EngineTheory]
    [InlineData("https://apps.example/fox", "apps.example")]
    [InlineData("", "social.example")]
    public void TheLibrarysOwnPopupOpensItsLinkOnceAfterAWholeHold(string link, string opened)
    {
        Begin();
        var popup = new CrossPromoPopup { textParentPopup = new(), textParentButton = new(), textCounter = new() };
        int closes = 0;
        popup.onCloseButton += () => closes++;
        Spawn(popup);
        popup.Init(new() { textParentButton = "continue" });

        popup.OnDown();
        Seconds(3.5f);
        Assert.Equal(("continue", "2"), (popup.textParentButton.Text, popup.textCounter.Text));
        // Setting a link in mid-hold ends the hold: 3.5 + 6 = 9.5 seconds pass without a link
        // opening, and it takes a new OnDown to start again.
        popup.SetLink(link);
        Seconds(6);
        Assert.Empty(Host.OpenedLinks);

        popup.OnDown();
        Seconds(11);
        // One link and one close after 11 seconds show that a completed hold doesn't fire again.
        // The second case opens the address Begin passes as urlFacebookBrowser.
        Assert.Equal((opened, 1), (Assert.Single(Host.OpenedLinks).Host, closes));
    }

    [EngineFact]
    public void WithoutAFreeEditionNothingStartsAndTheListStaysShut()
    {
        BuildList();
        var fullEdition = new CrossPromoWrapper.PlatformConfig { platform = CrossPromo.PlatformID.google, full = true };
        // The only configuration is a full edition, so Init finds none to use and leaves the
        // library uninitialised. Show then warns instead of throwing.
        new CrossPromoWrapper { configs = [fullEdition] }.Init();
        Promo.Show(true);

        Assert.False(Promo.OnBackButton());
        Assert.Equal(
            ["CrossPromoWrapper: no suitable config found for google", "CrossPromo: Show() - CrossPromo not initialized!"],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text));
    }

    private static string DataFile(string name) => Path.Combine(Host.Files.DataFolder, name);

    private static byte[] Picture(int width, int height) =>
        Texture.Paint("", width, height, canvas => canvas.Clear(0xff336699)).EncodePng();

    /// <summary>
    /// Returns at once if the state is already upToDate, so a test expecting a refresh must first
    /// let the interval run out.
    /// </summary>
    private static void AwaitUpToDate() => Await(() => Promo.state == Promo.LoadingState.upToDate);

    /// <summary>
    /// The link ends in the image's first three characters, "fox" for fox.png?7, so image names
    /// need at least three.
    /// </summary>
    private string Line(string image) => $"https://apps.example/{image[..3]}|{m_Server.Address}{image}";

    /// <summary>
    /// Serves the list and a real, decodable picture for each banner in it. Lines end in CRLF here,
    /// while other tests use a bare LF, so both forms get parsed.
    /// </summary>
    private void Serve(string path, int version, params string[] images)
    {
        m_Server.Serve(path, $"{version}\r\n{string.Join("\r\n", images.Select(Line))}\r\n");
        foreach (string image in images)
            m_Server.Serve(image, Picture(40, 10));
    }

    /// <summary>
    /// Points the game at the loopback server through settings.json and spawns the panel that Shown
    /// searches, without starting the library itself.
    /// </summary>
    private void BuildList()
    {
        File.WriteAllText(DataFile("settings.json"), $$"""{ "crossPromoServer": "{{m_Server.Address}}crosspromotions/" }""");
        Spawn(Fonts.Texts());
        Spawn(new UIRect(), new Canvas(), BannerList.Build());
    }

    private void Begin(string language = "en")
    {
        BuildList();
        Promo.Init(new()
        {
            id = "app",
            platform = CrossPromo.PlatformID.google,
            language = language,
            pathSaveFile = Cache,
            refreshInterval = 2,
            urlFacebookBrowser = "https://social.example/",
        });
    }

    /// <summary>
    /// Runs after the restart, on nothing but the files left behind. The network is replaced before
    /// Launch, so the banner has to come from the cache.
    /// </summary>
    private void ShowsTheCachedFoxBehindTheGate()
    {
        Host.Http = new SwitchedNetwork { IsReachable = true };
        Launch();
        Assert.Equal(0, Promo.numNewBanner);
        Assert.Equal("fox.jpg", Scenes.Find<CrossPromoSingleBanner>()!.bannerID);
        Promo.Show(true);
        Assert.Equal(["fox.jpg"], Shown);
        var picture = Scenes.Find<CrossPromoBanner>()!.imgBanner;
        // The picture is decoded on a thread of its own, however many frames that takes.
        Await(() => picture.Sprite is not null);
        Assert.Equal(40, picture.Sprite!.Texture.Width);

        // The banner and the social button each lead to a gate, which must be held for 5.1 seconds
        // before the link opens.
        foreach (string button in new[] { "fox.jpg", "NEWS_SOCIAL" })
        {
            player.Press(button);
            player.HoldGate(5.1f);
        }
        Assert.Equal(["https://apps.example/fox", "https://social.example/lumbrook"], Host.OpenedLinks.Select(link => $"{link}"));
        var panel = Scenes.Find<CrossPromoUI>()!.animator;
        // Back closes one layer at a time: the popup first with the panel still shown, then the
        // panel, and the third call finds nothing to close and returns false.
        panel.SetBool("popup", true);
        Assert.True(Promo.OnBackButton());
        Assert.Equal((false, true), (panel.GetBool("popup"), panel.GetBool("show")));
        Assert.True(Promo.OnBackButton());
        Assert.False(Promo.OnBackButton());
        Promo.Show(false);
        // Hiding the panel lets go of the decoded picture but keeps the banner object.
        Assert.Null(Scenes.Find<CrossPromoUI>()!.bannerGroup.GetBelow<CrossPromoBanner>()!.imgBanner.Sprite);
    }
}
