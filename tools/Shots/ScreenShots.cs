/*
 * Takes the pictures of the first start, the tutorial, the menus, the shops and the messages by
 * driving the photographer's scripted player. FirstStart has to run before the other chapters,
 * since it brings the player to the title screen from which they set out. Tutorial, Shops and
 * Messages play inside a visited game, and Visit returns to the title afterwards; Menus stays
 * outside a game and finds its own way back. Windows that the back key closes go through Peek,
 * while popups that need an answer go through TakePopup.
 */
using Lumbrook.Content;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>The screens and popups that are no part of a day's work.</summary>
internal static class ScreenShots
{
    /// <summary>
    /// Stored under the rating prompt's key before a shelter is loaded, so that the prompt finds
    /// this number there and not an empty preference.
    /// </summary>
    private const int k_StartsBeforeRating = 2;

    public static void FirstStart(Photographer camera)
    {
        Preferences.SetInt(RateMyApp.key, k_StartsBeforeRating);
        camera.Take("start-question");
        camera.Player.ReachTitle();
        camera.Take("start-title", after: 2);
    }

    /// <summary>The first time that each quest shows each kind of gesture.</summary>
    public static void Tutorial(Photographer camera) => camera.Visit(new SaveData(), player =>
    {
        // Quest and gesture together make the key: a drag shown twice in one quest gives one
        // picture, but a drag in the next quest gives another.
        HashSet<(int, GestureKind)> seen = [];
        player.FollowTutorial(watching: gesture =>
        {
            // Add has already raised the count when the name is made, so the numbers start at 01
            // and follow the order in which the gestures appear.
            if (seen.Add((Player.Quest, gesture.Kind)))
                camera.Take($"tutorial-{seen.Count:00}-{gesture.Kind}", after: 0.5f);
        });
        camera.Take("tutorial-over");
        // The daily gifts don't have to be open at this point, and the button is pressed only if
        // they are.
        if (Player.State == UIStateID.dailyLogin)
            player.Press("Collect");
    });

    public static void Menus(Photographer camera)
    {
        var player = camera.Player;
        player.Press("Options");
        camera.Take("menu-options");
        player.Press("credits");
        camera.Take("menu-credits");
        player.Press("buttons");
        // The gate opens on top of the options, and the back key in Peek must close the gate
        // alone, because the next button is pressed in the options again.
        Peek(camera, "menu-gate", () => player.Press("policy"));
        player.Press("services");
        Peek(camera, "menu-medals", () => player.Press("achievements"));
        player.Answer(PopupType.options);

        // Stored so that the slots have a game to delete. The reset comes after the storing and
        // before Start, in the same order as in Visit.
        PreparedGame.Store(PreparedGame.With(AnimalType.Dog));
        SavegameSelection.instance.Reset();
        player.Press("Start");
        camera.Take("menu-slots");
        player.Press(SavegameSelection.instance.deleteButtons[0]);
        // Answering no keeps the stored game and leads back to the slots, which are then closed to
        // reach the title screen.
        camera.TakePopup("menu-delete", PopupType.simpleRequest, PopupRetval.no);
        player.Press("Close");
        player.WaitFor(UIStateID.start);
    }

    public static void Shops(Photographer camera)
    {
        // The fields are set before Visit stores the game, and the visit then opens on the daily
        // gifts. These must be collected first, since the other windows are opened from the
        // shelter.
        var game = PreparedGame.With(AnimalType.Dog, AnimalType.Cat);
        (game.stars, game.LastRewardGiven, game.RewardsGiven) = (12, 0, 2);
        camera.Visit(game, player =>
        {
            camera.Take("shop-daily-gifts", after: 2);
            player.Press("Collect");
            player.WaitFor(UIStateID.ingame);
            Peek(camera, "shop-achievements", () => player.Press("achievements"));
            Peek(camera, "shop-animal-choice", () => player.Press("animals"));
            Decorations(camera, player);
            Store(camera, player);
        });
    }

    /// <summary>Some of these windows come only after days of play, and some never by themselves, so they are asked for.</summary>
    public static void Messages(Photographer camera) => camera.Visit(PreparedGame.With(AnimalType.Dog), player =>
    {
        // One text and the professor's icon are enough to fill the popups below, as only the look
        // of each window matters here.
        var (tip, professor) = (LocalizationController.Instance.GetLocalizedValue("PROF_0"), Game.GetProfessor());
        Peek(camera, "message-professor", () => player.Tap(professor));
        Peek(camera, "message-doctor", () => IngameUI.instance!.OnButton("doctor"));
        foreach (var type in (PopupType[])[PopupType.iconRequest, PopupType.twoIcons, PopupType.tutorialWelcome])
            Peek(camera, $"message-{type}", () => UISystem.ShowPopup(type, tip, [professor.icon, Player.Visitor!.image], null));
        foreach (var type in (PopupType[])[PopupType.news, PopupType.specialOffer])
            Peek(camera, $"message-{type}", () => UISystem.ShowPopup(type, "", null));

        // A yes to the first question brings up the rating window. That one is taken with Take,
        // because it is left by its own button and not by an answer.
        Scenes.Find<RateWrapper>()!.ShowRatingPopup(PopupRetval.undef);
        camera.TakePopup("message-liking", PopupType.rating, PopupRetval.yes);
        camera.Take("message-rating");
        player.Press("Remind");
        Peek(camera, "message-feedback", Scenes.Find<FeedbackDialog>()!.Open);
    });

    private static void Decorations(Photographer camera, Player player)
    {
        player.Press("deco");
        camera.Take("shop-decorations");
        // Takes the cheapest item. Its button is found by going up from the price text that lies
        // inside it.
        player.Press(DecoShop.instance.items.MinBy(item => item.price)!.shopEntry!.txtPriceOK.GetAbove<Button>()!);
        camera.TakePopup("shop-decoration-preview", PopupType.buyDeco, PopupRetval.yes);
        camera.Take("shop-decoration-bought");
        // The shop may or may not be open still after the purchase, so it is closed only if it is;
        // either way the method ends in the shelter.
        if (Player.State == UIStateID.decoShop)
            player.Press("Close");
        player.WaitFor(UIStateID.ingame);
    }

    private static void Store(Photographer camera, Player player)
    {
        player.OpenStore();
        camera.Take("shop-store-treasure");
        // The coins are added before the animals are browsed, so that the pictures from here on
        // show the larger purse.
        SaveData.AddCoins(200);
        var reindeer = player.Browse(ProductCatalogue.AnimalId(AnimalType.Reindeer));
        camera.Take("shop-store-animals");
        // Both windows are left by the back key. The purchase that goes through is the one of the
        // coins below.
        Peek(camera, "shop-store-coins", () => player.Press(reindeer.m_BtnBuyCoins.m_Button));
        Peek(camera, "shop-store-practice", () => player.Press(reindeer.m_BtnBuy.m_Button));
        player.Press(player.Browse("coins_400").m_BtnBuy.m_Button);
        player.Press("PRACTICE_BUY");
        camera.Take("shop-store-coins-flying", after: 1.4f);
        camera.Take("shop-store-coins-landing", after: 0.4f);
        // The two pictures above fall about 1.4 and 1.8 seconds after the purchase, in the middle
        // of the flight. The store is left only when the coins have landed.
        player.WaitUntil(() => !UICoins.AreCoinsFlying, "the coins to land");
        player.PressKey(Key.Escape);
        player.Wait(1);
    }

    /// <summary>Opens a window, takes its picture, and leaves it by the back key.</summary>
    private static void Peek(Photographer camera, string name, Action open)
    {
        // Suits only windows that the back key closes. The second of waiting at the end gives the
        // window time to go before the next press.
        open();
        camera.Take(name);
        camera.Player.PressKey(Key.Escape);
        camera.Player.Wait(1);
    }
}
