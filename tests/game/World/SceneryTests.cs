/*
 * Checks what depends on the clock, the camera or a tap: gifts and seasons, tips, radios, fading
 * things and the news. Tests about dates set Host.Now before the game starts or while the title is
 * showing, because a started game settles its gifts from that time. The fading and radio tests
 * spawn their own objects and need no saved shelter to look at.
 */
namespace Lumbrook.Tests;

/// <summary>Gifts, seasons and the small behaviours about the shelter.</summary>
public sealed class SceneryTests : PlayTest
{
    private static List<Gift> Gifts => Scenes.FindAll<Gift>();

    /// <summary>
    /// The dates sit on the edges of the periods. Easter Sunday of 2020 was 12 April, so the 13th
    /// is still Easter and the 14th no longer is.
    /// </summary>
    [EngineTheory]
    [InlineData("2025-12-23", GiftTime.none)]
    [InlineData("2025-12-24", GiftTime.xmas)]
    [InlineData("2025-12-26", GiftTime.xmas)]
    [InlineData("2020-04-13", GiftTime.easter)]
    [InlineData("2020-04-14", GiftTime.none)]
    public void TheCalendarChoosesGiftsAndSeason(string date, GiftTime period)
    {
        Host.Now = DateTime.Parse(date);
        Play();

        Assert.Equal((int)period, SaveData.currentData.giftTime);
        Assert.All(Gifts, gift => Assert.Equal(period, gift.giftTime));
        // Christmas brings gifts but no season of its own, so only Easter changes the seasonal
        // objects.
        var season = period == GiftTime.easter ? Season.easter : Season.undef;
        Assert.All(Scenes.FindAll<SeasonalObject>()
            .Where(item => item is not SeasonalMaterial), item => Assert.Equal(season, item.activeInSeason));
    }

    [EngineFact]
    public void AGiftPaysOncePerYear()
    {
        Host.Now = new DateTime(2025, 12, 24, 10, 0, 0);
        Play(game => game.RewardsGiven = int.MaxValue);
        var gift = Gifts[0];
        player.Tap(gift);
        Seconds(3);
        Assert.Equal(gift.stars, SaveData.coins);

        // The days add up: one day later is 25 December 2025, where the gift stays collected, and
        // 364 more make 24 December 2026, where it can be had again.
        foreach (var (days, collected) in ((int, bool)[])[(1, true), (364, false)])
        {
            player.ReturnToTitle();
            Host.Now += TimeSpan.FromDays(days);
            player.StartGame();
            // A collected gift shows its other model and has no collider, so it can't be tapped.
            Assert.Equal((collected, !collected), (gift.modelCollected.Owner.ActiveInScene, gift.GetBelow<Collider>() != null));
        }
    }

    [EngineFact]
    public void TheProfessorGivesATip()
    {
        Play();
        player.Tap(Game.GetProfessor());
        Assert.Contains(Player.OpenPopup!.texts[0].Text, Enumerable.Range(0, 17).Select(tip => Text($"PROF_{tip}")));
    }

    [EngineFact]
    public void OnlyOneThingPlaysMusic()
    {
        Play();
        MuteButton3D[] radios = [Radio(), Radio()];

        // The steps build on each other: the first radio plays, the second silences it, and a
        // second tap on the second leaves both quiet.
        foreach (var (tapped, playing) in ((int, bool[])[])[(0, [true, false]), (1, [false, true]), (1, [false, false])])
        {
            radios[tapped].OnClick(null);
            Assert.Equal(playing, radios.Select(radio => radio.sound!.IsPlaying));
        }
    }

    [EngineFact]
    public void ThingsFadeAsTheCameraComesCloseOrPulse()
    {
        // Puts the camera at about z = -6.62, where the view is half transparent. At -3 it is
        // switched off altogether.
        var camera = Spawn(new SceneObject("Camera", new Camera()) { Tag = Camera.MainTag }).At(0, 0, -0.5f - MathF.Sqrt(37.5f));
        var (view, pulse) = (new MeshView(), new AlphaBlender());
        Spawn(view, new BoxCollider(), new AlphaBlender { mode = AlphaMode.CameraFade });
        Spawn(new MeshView(), pulse);

        // The pulse runs on with the frames, near 0 after 100 and near 1 after 200, so changing
        // either count moves its expected ranges.
        Frames(100);
        Assert.Equal(0.5f, view.Material.Color.A, tolerance: 0.001f);
        Assert.InRange(pulse.alpha, 0, 0.03f);

        camera.At(0, 0, -3);
        Frames(100);
        Assert.False(view.Enabled);
        Assert.InRange(pulse.alpha, 0.95f, 1);
    }

    [EngineFact]
    public void NewsComeOncePerVersion()
    {
        Launch(() =>
        {
            PreparedGame.Store(PreparedGame.With());
            // The version is itself the key that marks its news as seen; deleting it makes them
            // due once.
            Preferences.Delete(App.Definition.Version);
        });
        player.StartGame();
        player.Answer(PopupType.news);
        player.ReturnToTitle();
        player.StartGame();
        Assert.False(UISystem.popup.IsPopupOpen());
    }

    private static MuteButton3D Radio()
    {
        var sound = new SoundSource { Clip = Tunes.Polka };
        return Spawn(sound).Add(new MuteButton3D { sound = sound });
    }
}
