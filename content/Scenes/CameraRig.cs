namespace Lumbrook.Content;

/// <summary>The player's camera, and the invisible surface through which she moves it and touches the scene.</summary>
public static class CameraRig
{
    private const int k_BehindAllScreens = -100;

    /// <summary>Every pose is framed so that its doors and boards are in reach at this shape.</summary>
    private const float k_NarrowestFraming = 4f / 3;

    public static SceneObject Build(ShelterParts parts)
    {
        parts.Rig.cam = parts.Camera;
        parts.Camera.LeastAspect = k_NarrowestFraming;
        return new SceneObject("Camera rig",
            parts.Rig,
            new CamControl { cam = parts.Rig, standardTargets = [parts.MenuPose, parts.StartPose] },
            new SceneObject("Camera", parts.Camera, Soundscape.Ears()) { Tag = Camera.MainTag });
    }

    public static SceneObject InputSurface()
    {
        var canvas = new Canvas { SortOrder = k_BehindAllScreens };
        var input = new SceneInput { canvas = canvas };
        return new SceneObject("Scene input", new UIRect(), canvas,
            new SceneObject("Surface",
                new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One },
                new ImageView { Color = Color.Clear, BlocksPointer = true },
                input,
                new PointerRelay
                {
                    Click = input.OnTap, DragBegin = input.OnDragBegin, Drag = input.OnDrag,
                    DragEnd = input.OnDragEnd
                }));
    }
}
