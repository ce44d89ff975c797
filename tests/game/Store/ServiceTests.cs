/*
 * Follows what the game tells its outside services: medals and scores, daily rewards, ads and
 * analytics. The constructor subscribes to the analytics sink, so whatever is tracked lands in
 * m_Events in order of sending; tests that look at these events clear the list after starting the
 * game, to leave out what the start itself reports. The sign-in test continues after a restart in
 * SeesHerMedalAndSignsOut, which checks what was kept.
 */
namespace Lumbrook.Tests;

/// <summary>Game services, the daily services, the ads service and the tracking reports.</summary>
public sealed class ServiceTests : PlayTest
{
    private readonly List<(string Name, Dictionary<string, object>? Data)> m_Events = [];

    public ServiceTests() => AnalyticsHelper.Sink += (name, data) => m_Events.Add((name, data));

    [EngineFact]
    public void MedalsAndScoresCountOnlyWhileSignedInAndTheChoiceOutlivesARestart()
    {
        Play();
        // This medal is reported before anyone is signed in and must be lost; after the restart a
        // single won medal is found, the one reported later.
        GameServiceController.ReportAchievement(AchievementID.lb_cupid);

        // Signed in without the game having asked, the button still signs in rather than out.
        Host.Online.GameServices.SignIn(_ => { });
        Frames();
        GameServiceController.OnLoginButton();
        Assert.Equal((true, 1), (GameServiceController.Authenticated, Preferences.GetInt(GameServiceController.PREFS_KEY)));
        // The button's sign-in is answered during these frames, and LogInSuccess is read after
        // them.
        Frames();
        Assert.True(GameServiceController.LogInSuccess);
        GameServiceController.ReportAchievement(AchievementID.lb_decorator);
        // The two names differ so that the leaderboard shows which one was used: "Days: 12" after
        // the restart.
        GameServiceController.ReportScore(12, new LeaderBoardIDs { Android = "Days", Ios = "Other" });

        Restart(SeesHerMedalAndSignsOut);
    }

    [EngineFact]
    public void TheDailyServicesCostCoinsAndStayUsedForThatDay()
    {
        var offered = new List<bool>();
        RewardedVideos.onVideoAvailable += offered.Add;
        // The stars become the coins to spend: 5 less the cost of 2 leaves the 3 checked below.
        Play(game => game.stars = 5);
        player.Wait(1.1f);
        int rewards = 0;
        RewardedVideos.ShowVideo(RewardedVideos.Placements.Helper, () => rewards++, cost: 2);
        Assert.Equal((1, 3), (rewards, SaveData.coins));

        RewardedVideos.SetDay(2);
        player.Wait(2);
        Assert.Equal([false, true], offered);
        // The service was not used on day 2, yet the new day announces it as available once more.
        RewardedVideos.SetDay(3);
        player.Wait(2);
        Assert.Equal([false, true, true], offered);
    }

    [EngineFact]
    public void TheAdsServiceStartsAfterTheStoreAndHearsPauses()
    {
        var ads = (NoAds)Host.Online.Ads;
        Launch();
        App.Pause(true);

        Assert.Equal([AdKind.RewardedVideo, AdKind.Interstitial, AdKind.Offerwall], ads.Kinds);
        Assert.True(ads.IsPaused);
    }

    [EngineFact]
    public void ASessionEndsWithALongPauseOrAQuit()
    {
        Launch();
        m_Events.Clear();
        // A pause of 29 minutes stays in session 1, while one of 31 minutes starts session 2, so
        // the limit lies between them.
        foreach (var (minutes, session) in new[] { (29, 1), (31, 2) })
        {
            App.Pause(true);
            Host.Now += TimeSpan.FromMinutes(minutes);
            App.Pause(false);
            // The default of 1 covers the first session, when no number need be stored yet.
            Assert.Equal(session, Preferences.GetInt("session", 1));
        }
        App.Shutdown();

        // The first session ends under a name of its own, later ones under a shared name, each
        // followed by the play data. The quit counts as an end too, which raises the stored number
        // to 3.
        Assert.Equal(["session_1_end", "pet_play_data", "session_end", "pet_play_data"], m_Events.Select(sent => sent.Name));
        Assert.Equal(3, Preferences.GetInt("session"));
    }

    [EngineFact]
    public void CareIsReportedOnceWhenTheVisitorsAreDoneAndAgainAtTheDaysEnd()
    {
        Launch();
        m_Events.Clear();
        Game.animalFactory.animalsCaredFor[AnimalType.GuineaPig] = 2;
        AnalyticsHelper.TrackAnimalsCaredStatus(AnalyticsHelper.PetCareTimes.NPCsCompleted);
        // The second call on the same day sends nothing; otherwise there would be twelve events
        // below instead of eight.
        AnalyticsHelper.TrackAnimalsCaredStatus(AnalyticsHelper.PetCareTimes.NPCsCompleted);
        AnalyticsHelper.TrackDayCompleted(1);

        // Thirteen kinds are split into nine and four per report. Four events come from the first
        // call and four from the day's end.
        Assert.Equal([9, 4, 9, 4, 9, 4, 9, 4], m_Events.Select(sent => sent.Data!.Count));
        Assert.Equal(["bunny", "guineapig", "hamster", "dog", "cat", "bird", "reptile", "squirrel", "foal"], m_Events[0].Data!.Keys);
        Assert.Equal(["goat", "sheep", "pig", "reindeer"], m_Events[1].Data!.Keys);
        Assert.Equal(("pets_care_NPCsCompleted", 2), (m_Events[2].Name, m_Events[2].Data!["guineapig"]));
        // The two guinea pigs were reported when the visitors were done and are not counted again
        // at the day's end.
        Assert.Equal(("pets_care_DayEnd", 0), (m_Events[6].Name, m_Events[6].Data!["guineapig"]));
    }

    [EngineFact]
    public void AWatchedVideoAndTheStoresButtonAreReportedWithTheirFacts()
    {
        // The service is swapped before Play, so the game listens to this one from its start.
        var ads = new WatchedAds();
        Host.Online.Ads = ads;
        Play(game => game.day = 7);
        m_Events.Clear();
        // An opened interstitial is not tracked, so the first event below belongs to the rewarded
        // video; its level is the game's day.
        ads.Report(AdEvent.InterstitialOpened);
        ads.Report(AdEvent.VideoRewarded);
        AnalyticsHelper.TrackShopButtonPress("inGame");

        Assert.Equal(["video_reward_usage", "shop_button"], m_Events.Select(sent => sent.Name));
        Assert.Equal(7, m_Events[0].Data!["level"]);
        Assert.Equal(["location", "session_length"], m_Events[1].Data!.Keys);
    }

    /// <summary>
    /// Runs after the restart. Nothing here signs in, so the boards work only because the stored
    /// choice did it during Launch.
    /// </summary>
    private void SeesHerMedalAndSignsOut()
    {
        Launch();
        GameServiceController.ShowAchivementboard();
        Frames();
        var won = Scenes.Find<ProfileBoard>()!.Owner.GetAllBelow<ImageView>().Where(image => image.Owner.Name == "Won");
        // The achievement's name is carried by the scene object two levels above the image.
        Assert.Equal(AchievementID.lb_decorator, Assert.Single(won).Owner.Parent!.Parent!.Name);
        GameServiceController.ShowLeaderboard();
        Frames();
        Assert.Contains(Scenes.Find<ProfileBoard>()!.Owner.GetAllBelow<TextView>(), label => label.Text == "Days: 12");

        GameServiceController.OnLoginButton();
        Assert.False(GameServiceController.Authenticated);
        // With a default of 1, a missing key would fail: signing out has to write the 0.
        Assert.Equal(0, Preferences.GetInt(GameServiceController.PREFS_KEY, 1));
    }
}
