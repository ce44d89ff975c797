/*
 * Puts together the scene branch that holds the store, ads, tracking, rating and cross-promotion
 * objects, along with their screens. Build takes the store object and the cross-promotion wrapper
 * from the caller's parts and fills in their configuration. The screens go on two canvases, whose
 * sort orders of 10 and 50 put the service dialogs above the store screens.
 */
using Store;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The store and the online services in the shelter scene.</summary>
/// <remarks>Their ids, keys and addresses come from the settings.</remarks>
public static class StoreArea
{
    /// <summary>Over the HUD.</summary>
    public const int StoreOrder = 10;

    /// <summary>Over every popup of the game, as a platform's own dialogs would be.</summary>
    public const int DialogOrder = 50;

    private const int k_FirstFeedbackDay = 5;

    public static SceneObject Build(ShelterParts parts)
    {
        // Built ahead of the tree because it is used twice: as the widget that the prompt opens,
        // and as a child of the service dialogs. Both must be the same object.
        var feedback = FeedbackDialog.Build();
        // Each setting has a fallback, so a missing one doesn't stop the build; the store id, for
        // one, falls back to the game's own identifier.
        return new SceneObject("Store and services",
            parts.Store.With(new IngameStore
            {
                m_ProductConfigs = [.. ProductCatalogue.All],
                googleBillingFree = Settings.Get("googleBillingKey") ?? "",
            }),
            new SceneObject("Online", new OnlineTester()),
            new SceneObject("Ads", new AdsWrapper { keyGoogle = Settings.Get("adsAppKey") ?? "" }, new RewardedVideos()),
            new SceneObject("Tracking", new AnalyticsHelper()),
            new SceneObject("RateMyApp",
                new RateMyApp { appIdFreeGoogle = Settings.Get("storeAppId") ?? LumbrookApp.Definition.Identifier },
                new RateWrapper { _supportEmail = Settings.Get("supportEmail") ?? "hello@lumbrook.example" },
                new FeedbackPromptAfterAdoptions { _day = k_FirstFeedbackDay, widget = feedback }),
            CrossPromotion(parts.CrossPromo),
            Group("Store screens", new UIRect(), new Canvas { SortOrder = StoreOrder }, StoreScreen.Build(), BannerList.Build()),
            Group("Service dialogs", new UIRect(), new Canvas { SortOrder = DialogOrder },
                PracticeCounter.Build(), ProfileBoard.Build(), RatingDialog.Build(), feedback, ParentalGate.Build()));
    }

    private static SceneObject CrossPromotion(CrossPromoWrapper wrapper)
    {
        var appId = Settings.Get("crossPromoAppId") ?? "lumbrook";
        // Replaces the whole list of the wrapper that the parts hold, so other holders of that
        // wrapper see this single entry too.
        wrapper.configs = [new() { id = "Free edition", platform = CrossPromo.PlatformID.google, appID = appId, parental = true }];
        wrapper.urlFacebookBrowser = Settings.Get("socialPage") ?? "https://social.example/lumbrook";
        return new SceneObject("Cross-promotion", wrapper);
    }
}
