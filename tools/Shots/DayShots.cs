/*
 * Plays one day in a prepared game and takes numbered pictures on the way. The steps must keep
 * their order, because each begins where the one before has left the player: the checkup and the
 * care take place in the dog's box, the errands end in the yard, and the adoption empties a box
 * before the evening closes the day. Still scenes are taken after a wait, while scenes in the
 * middle of a gesture are caught by a condition that is asked on every step of the play.
 */
using Lumbrook.Content;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>A day's work in pictures: caring for a dog, finding it a home, and the evening.</summary>
internal static class DayShots
{
    /// <summary>
    /// The game is prepared with every kind, so that Adoption has a box of another kind than the
    /// dog to enter.
    /// </summary>
    public static void Take(Photographer camera) =>
        camera.Visit(PreparedGame.With(AnimalKinds.All.Select(kind => kind.Type)), player =>
        {
            camera.Take("day-01-yard");
            player.Press("Map");
            camera.Take("day-02-map");
            player.Press(nameof(AnimalType.Dog));
            player.WaitFor(UIStateID.box);
            CheckUp(camera, player);
            Care(camera, player);
            Errands(camera, player);
            Adoption(camera, player);
            Evening(camera, player);
        });

    /// <summary>
    /// Expects the dog's box to be open, and leaves it with the clipboard closed again. The
    /// renaming is confirmed without any typing.
    /// </summary>
    private static void CheckUp(Photographer camera, Player player)
    {
        player.OpenClipboard();
        camera.Take("day-03-clipboard");
        player.Press("Rename");
        camera.Take("day-04-renaming");
        player.Press("Yes");
        player.Press("Checkup");
        camera.Take("day-05-quiz");
        player.TakeQuiz();
        player.CloseClipboard();
    }

    private static void Care(Photographer camera, Player player)
    {
        var (panel, carried) = (AnimalAction.instance, UISystem.instance.dragItem);
        // The picture is taken at the first step at which the dragged item is active and its Y is
        // past a third of the screen's height, such as 240 of 720.
        camera.Catch("day-06-feeding", player.DoDailyRound, () => carried.Active && carried.Transform.Position.Y > Screen.Height / 3f);
        camera.Catch("day-07-stroking", player.Stroke, () => IsHalfDone(panel.sliderStroke));
        camera.Catch("day-08-brushing", player.Brush, () => IsHalfDone(panel.sliderCare));
        player.Stroke();
        player.OpenClipboard();
        camera.Take("day-09-cared-for");
        player.CloseClipboard();
    }

    /// <summary>
    /// The state is tested too, so that a slider standing above half doesn't count while no
    /// stroking or brushing is going on.
    /// </summary>
    private static bool IsHalfDone(Slider cuddling) => Player.State == UIStateID.stroke && cuddling.Value > 0.5f;

    private static void Errands(Photographer camera, Player player)
    {
        // Held here so that the wait below watches the dog that was given the toy, whatever
        // Player.Animal returns by then.
        var dog = Player.Animal;
        player.ThrowToy();
        camera.Take("day-10-ball-play", after: 0.8f);
        player.WaitUntil(() => dog.props.hasPlayedToday, "the dog to catch its toy");
        player.GoToShelf();
        camera.Take("day-11-shelf");
        player.Drag(AnimalTargetType.Dirt);
        player.LeaveForYard();
    }

    private static void Adoption(Photographer camera, Player player)
    {
        player.MeetVisitors();
        camera.Take("day-12-visitor");
        player.Press("Close");
        player.WaitFor(UIStateID.ingame);
        // The visitor has to want some kind besides the dog, or First throws.
        player.EnterBox(Player.Visitor!.wantedAnimals.First(kind => kind != AnimalType.Dog));
        player.Offer();
        camera.TakePopup("day-13-refusal", PopupType.iconText);
        player.WaitFor(UIStateID.box);
        player.Pamper();
        // The same animal is offered twice. Before Pamper the offer brings the refusal, and after
        // it the popup of a successful match.
        player.MeetVisitors();
        camera.Take("day-14-offer");
        player.Offer();
        camera.TakePopup("day-15-adopted", PopupType.matchSuccess);
        player.ClosePopups();
        camera.Take("day-16-empty-box");
    }

    private static void Evening(Photographer camera, Player player)
    {
        player.LeaveForYard();
        player.SendVisitorsAway();
        camera.Take("day-17-visitors-gone");
        // This tap sets off the three popups below. TakePopup waits for one type and answers it
        // before the next is awaited, so their order here has to be the order in which the game
        // opens them.
        player.Tap(Game.dayCycle.endDayTrigger);
        camera.TakePopup("day-18-evening", PopupType.endDayReport, after: 2.5f);
        camera.TakePopup("day-19-night", PopupType.clockout);
        camera.TakePopup("day-20-morning", PopupType.newDayReport);
    }
}
