/*
 * Builds the panel of cross-promotion banners, and a single banner for use on other screens. Build
 * creates the CrossPromoUI, fills its fields with the list, the banner template, the title and the
 * buttons, and puts it on the same object as the service that refers to it. Clicks in the panel go
 * through Wired to ui.OnClick with the clicked object as argument, whereas the single banner
 * handles its own click.
 */
using CrossPromo;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The panel of cross-promotion banners, with the service that fills it.</summary>
public static class BannerList
{
    private static readonly Vector2 s_BannerSize = new(760, 190);

    public static SceneObject Build()
    {
        var graph = GroupAnimators.Toggle();
        graph.Bool("popup");
        // The animator is made here and added to the group below, so the ui and the scene object
        // share one.
        var ui = new CrossPromoUI { animator = new Animator { Graph = graph, UseRealTime = true } };

        // The first banner covers the note that there are none.
        var note = Label(TextStyle.Note with { Size = 27 }, TopBand(70, 60, 80), "NEWS_EMPTY");
        // Outside the layout the note takes no row and keeps its band from 70 to 130. The first
        // banner spans 6 to 196, with the padding of 6 and its height of 190, and so hides it.
        note.Rect.IgnoresLayout = true;
        var list = ScrollColumn(Stretch(44, 66, 56, 126), new StackLayout { Vertical = true, Spacing = 12, Padding = new(6) }, note);
        ui.bannerGroup = list.Content.Owner;

        return Group("Banners", Stretch(), ui, new CrossPromo.CrossPromo { ui = ui }, ui.animator, new Presence(),
            new FadeGroup { Alpha = 0 },
            Dim(),
            Window("Window", Center(0, -20, 880, 610), null, null,
                list,
                ui.bannerTemplate = Banner(ui),
                Ribbon(null, Palette.Teal, Top(0, -34, 500, 84), out ui.textTitleBanner),
                ui.objBtnFacebook = Wired(ui, PillButton("NEWS_SOCIAL", Pictures.Love, Palette.InterfaceBlue, Bottom(0, 36, 380, 72), null)),
                new ConditionalActive { objects = [ui.objBtnFacebook] },
                ui.objBtnExit = Wired(ui, CloseButton(null!))));
    }

    /// <summary>One random banner for another screen, hidden while there is none.</summary>
    public static CrossPromoSingleBanner Single(UIRect place)
    {
        var single = new CrossPromoSingleBanner();
        // The visible part is a child of the object that carries the component, so hiding it
        // leaves the component itself active.
        single.visibleObject = Pressable("Banner", Surfaces.Card, Stretch(), single.OnClick,
            single.imgBanner = Icon(null, Stretch(10))).Owner;
        Group("Single banner", place, single, single.visibleObject);
        return single;
    }

    private static SceneObject Banner(CrossPromoUI ui)
    {
        // The component sits on the button's own object and keeps both the picture and the card
        // behind it.
        var banner = new CrossPromoBanner();
        var button = Pressable("Banner", Surfaces.Card, Sized(s_BannerSize.X, s_BannerSize.Y), null, banner,
            banner.imgBanner = Icon(null, Stretch(10)));
        banner.imgBg = button.Image!;
        return Wired(ui, button);
    }

    private static SceneObject Wired(CrossPromoUI ui, Button button)
    {
        // The action needs the button's own scene object, which exists only after the button is
        // made. That is why the buttons passed in are built with a null action and get it here.
        button.Clicked = Bind.To(ui.OnClick, button.Owner);
        return button.Owner;
    }
}
