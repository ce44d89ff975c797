/*
 * Launches a game whose network is a BannerServer and checks that sound input gives two banners,
 * then feeds it damaged input for many rounds. Show does the work of one loading: it lays out the
 * server's answers and the cached files, waits until the banners are up to date, counts those with
 * a picture and deletes them all again. A round passes when the checks in Show hold and the
 * preferences file still has the bytes it had at the start.
 */
using System.Text;
using Promo = CrossPromo.CrossPromo;

namespace Lumbrook.Tools;

/// <summary>
/// Feeds the banner service damaged lists and pictures, from its server and from its cache, and shows what it makes of them.
/// </summary>
internal sealed class BannerTrial(Trial trial)
{
    private const int k_Rounds = 260;

    private readonly WatchedGame m_Game = new(trial.Folder, trial.Seed);
    private readonly Surroundings m_Surroundings = new(trial);
    private readonly BannerServer m_Server = new();

    private Damage Damage => m_Surroundings.Damage;

    public static void Run(Trial trial) => new BannerTrial(trial).Run();

    private void Run()
    {
        // Both the settings and the server have to be in place before the launch, so that the game
        // meets them from its first frame.
        File.WriteAllText(Path.Combine(trial.DataFolder, "settings.json"), BannerServer.Settings);
        m_Game.Host.Http = m_Server;
        m_Game.Launch(() => SampleGames.FillSlots(trial.Random));
        Preferences.Settle();
        var preferences = File.ReadAllBytes(trial.PreferencesPath);
        // Without this check the rounds could pass with a panel that never shows anything.
        Trial.Require(Show(BannerServer.GoodList, BannerServer.GoodCache, GoodPicture(), GoodPicture()) == 2,
            "Good banners aren't shown.");

        // Set only now, because complaints are expected from damaged input and not from the good
        // banners above.
        m_Game.MayComplain = true;
        for (var round = 1; round <= k_Rounds; round++)
        {
            trial.Note($"Round {round}");
            var (list, cache) = (BannerServer.GoodList, BannerServer.GoodCache);
            // A round damages either what the server sends or what the cache holds. The list and
            // the picture are damaged in separate loadings, so that a broken list can't keep a
            // broken picture from being read.
            if (trial.Random.OneIn(2))
            {
                Show(Damage.Text(list), cache, GoodPicture(), GoodPicture());
                Show(list, cache, Damage.Bytes(GoodPicture()), GoodPicture());
            }
            else
            {
                Show(list, Damage.Text(cache), GoodPicture(), GoodPicture());
                Show(list, cache, GoodPicture(), Damage.Bytes(GoodPicture()));
            }
            Preferences.Settle();
            Trial.Require(File.ReadAllBytes(trial.PreferencesPath).SequenceEqual(preferences), "The saved games have changed.");
            trial.CountBadInput("banner_lists");
            trial.CountBadInput("images");
        }
    }

    /// <summary>
    /// Either a PNG or a JPEG, whatever the file name or address says, so the extension and the
    /// content often disagree.
    /// </summary>
    private byte[] GoodPicture() => trial.Random.Pick(BannerServer.GoodPictures);

    /// <returns>How many banners the panel had.</returns>
    private int Show(string list, string cache, byte[] servedPicture, byte[] cachedPicture)
    {
        var wrapper = Game.Instance.crossPromoWrapper;
        (m_Server.List, m_Server.Picture) = (Encoding.UTF8.GetBytes(list), servedPicture);
        // The cache is written as UTF-16, unlike the served list, which is UTF-8.
        File.WriteAllText(Path.Combine(trial.DataFolder, wrapper.nameSaveFile), cache, Encoding.Unicode);
        foreach (var name in BannerServer.CachedPictures)
            File.WriteAllBytes(Path.Combine(trial.DataFolder, name), cachedPicture);

        // The files and answers must be ready before Init. The frames then move the loading on
        // without game time passing, and the yield gives other threads a turn.
        wrapper.Init();
        for (; Promo.state != Promo.LoadingState.upToDate; Thread.Yield())
            m_Game.RunFrame(seconds: 0);
        Promo.Show(true);
        m_Game.RunFrame(seconds: 0);
        var shown = Promo.GetBannerData()!.Count(banner => banner.sprite != null);
        Promo.Show(false);

        // Walks over a copy, since the banners are removed on the way. Clearing them keeps one
        // loading from leaving banners to the next.
        foreach (var banner in Promo.banners.ToArray())
            Promo.RemoveAndDeleteBanner(banner.name, banner.version);
        m_Game.CheckLog();
        m_Surroundings.Check();
        return shown;
    }
}
