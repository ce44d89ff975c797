/*
 * Drives the camera by touch in the yard and in the boxes, and compares the position, zoom and
 * selected box with what the gestures should give. Points are given as fractions of the screen,
 * and the tests wait between gestures where the camera needs time to settle.
 */
namespace Lumbrook.Tests;

/// <summary>Getting about the shelter.</summary>
public sealed class CameraTests : PlayTest
{
    private static CamInterface Rig => CamControl.instance.cam;

    [EngineFact]
    public void TheGroundFollowsTheFingerCoastsAndEndsAtThePanArea()
    {
        Play();
        var start = Rig.position;
        player.Grab(Player.At(0.3f, 0.5f));
        player.Move(Player.At(0.3f, 0.5f), Player.At(0.7f, 0.5f), seconds: 0.3f);
        Seconds(0.3f);
        // The finger went 0.4 of the width to the right, so the camera goes 4 units to the left.
        Assert.Equal(start.X - 4, Rig.position.X, tolerance: 0.3f);

        var held = Rig.position.X;
        player.Move(Player.At(0.7f, 0.5f), Player.At(0.72f, 0.5f), seconds: 0.001f);
        player.Release(Player.At(0.72f, 0.5f));
        Seconds(2);
        // At that rate 0.02 of the width is worth only 0.2 units; the rest of the way is coasting
        // after the quick release.
        Assert.InRange(held - Rig.position.X, 1.2f, 2.2f);

        for (var i = 0; i < 6; i++)
            player.Swipe(Direction.right);
        Assert.Equal(Rig.moveRect.Min.X, Rig.position.X, tolerance: 0.001f);
    }

    [EngineFact]
    public void ABoxHoldsItsPoseAndGivesBackThePanAndZoom()
    {
        Play();
        player.Pinch(0.2f);
        Seconds(1);
        var zoom = Rig.zoomLevel;
        Assert.InRange(zoom, 0.3f, 0.4f);

        player.EnterBox(AnimalType.Cat);
        // Neither this pinch nor the drag may move the camera in the box or alter the zoom noted
        // before.
        player.Pinch(0.2f);
        player.Drag(Player.At(0.5f, 0.5f), Player.At(0.6f, 0.6f));
        Assert.Equal(0, Vector3.Distance(Player.Box.camTargetEnter!.Transform.Position, Camera.Main!.Transform.Position),
            tolerance: 0.01f);

        player.Swipe(Direction.up);
        player.WaitFor(UIStateID.ingame);
        Assert.Equal((CamMode.free, null), (CamControl.mode, AnimalBox.selected));
        Assert.Equal(zoom, Rig.zoomLevel, tolerance: 0.002f);
    }

    [EngineFact]
    public void SwipesLeadThroughAllBoxesAndBack()
    {
        Play();
        var boxes = Game.animalFactory.boxes;
        player.EnterBox(boxes[0]);
        foreach (var next in boxes[1..])
        {
            player.Swipe(Direction.left);
            Assert.Same(next, AnimalBox.selected);
        }
        player.Swipe(Direction.right);
        // Drawn out over 1.2 seconds, this is a drag and no swipe, so the last box but one stays
        // selected.
        player.Drag(Player.At(0.7f, 0.5f), Player.At(0.3f, 0.5f), seconds: 1.2f);
        Assert.Same(boxes[^2], AnimalBox.selected);
    }

    [EngineFact]
    public void ABoxIsLeftByItsLeavePoseWhateverWasTappedLast()
    {
        Play(AnimalType.Dog);
        player.EnterBox(AnimalType.Dog);
        var place = Viewpoints.EyeOver(new Vector2(-5, 5));
        Player.Box.camTargetLeave = Taps.Pose("Leave", place, Vector3.Zero, Viewpoints.FieldOfView);
        // Tapping the animal makes it the last thing tapped, and leaving must still use the box's
        // own pose.
        player.Tap(Player.Animal);
        player.LeaveForYard();

        Assert.Equal(place, Rig.position);
    }

    [EngineFact]
    public void ABoxCanBeLeftBeforeTheCameraHasArrived()
    {
        Play(AnimalType.Dog);
        var box = Game.animalFactory.animals[0].GetBox();
        player.Tap(box);
        // The key comes right after the tap, with no wait for the camera; afterwards the box must
        // still be open to her.
        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.ingame);
        Assert.Null(AnimalBox.selected);

        player.EnterBox(box);
    }
}
