/*
 * Turns a design and a spot into one inactive scene object: the still body, a preview pose and
 * sparkles, then whichever movers, effects, glass and music the design has. Build works round the
 * origin and moves the root to the spot's centre last, so the children are placed relative to the
 * decoration. ClearPreview stands apart: it takes the meshes of the runs out of the preview
 * camera's sight by layer.
 */
namespace Lumbrook.Content;

/// <summary>Sets a decoration up on its spot, with all that the deco shop looks for below it.</summary>
internal static class DecorationBuilder
{
    private const float k_FieldOfView = 38;
    private const float k_PreviewPitch = 23;
    private const int k_UnpreviewedLayer = 10;

    /// <summary>How much more than the decoration the preview shows.</summary>
    private const float k_PreviewRoom = 1.27f;

    private static readonly Material s_Glass = new() { Blend = BlendMode.Alpha };

    public static SceneObject Build(string id, Decoration design, DecorationSpot spot, float previewTurn)
    {
        // The tune alone decides the special type, by the same test that later decides whether
        // AddMusic runs; the two must stay in step.
        var deco = new DecoObject { id = id, specialType = design.Tune is null ? DecoTypeSpecial.none : DecoTypeSpecial.music };
        var root = new SceneObject(id, deco,
            Models.Still(MeshBuilder.CloseModel(id, design.Body)),
            Preview(design.Height, spot.Radius, previewTurn).Owner,
            DecorationEffects.Sparkles(spot.Radius, design.Height))
        { Active = false };
        foreach (var (index, mover) in design.Movers.Index())
            root.With(mover.Build($"{id} part {index}"));
        foreach (var effect in design.Effects?.Invoke() ?? [])
            root.With(effect);
        if (design.Glass is not null)
            root.With(new SceneObject("Glass",
                new MeshView { Mesh = MeshBuilder.CloseModel($"{id} glass", design.Glass), Materials = [s_Glass] }));
        if (design.Tune is not null)
            AddMusic(root, design, spot.Radius);
        return root.At(spot.Centre);
    }

    /// <summary>Most spots lie just behind a run, whose fence would cut across the preview.</summary>
    public static void ClearPreview(Camera preview, IEnumerable<OutdoorArea> runs)
    {
        // Clears bit 10 and sets the others, replacing whatever mask the camera had. Only meshes
        // that are below the runs at this moment change layer, so the runs must be complete before
        // the call.
        preview.LayerMask = ~(1 << k_UnpreviewedLayer);
        foreach (var view in runs.SelectMany(run => run.GetAllBelow<MeshView>(includeInactive: true)))
            view.Owner.Layer = k_UnpreviewedLayer;
    }

    /// <summary>
    /// Places the camera so that the decoration fills the view at a fixed angle. With height 2 and
    /// radius 1 it looks at .84 - .06 = .78, half the view is max(1.2, .8) * 1.27 = 1.524, and the
    /// distance is 1.524 / tan 19°, about 4.4. For low, wide designs the radius takes over as the
    /// larger term.
    /// </summary>
    private static CameraTarget Preview(float height, float radius, float turn)
    {
        var middle = new Vector3(0, height * .42f - radius * .06f, 0);
        var half = MathF.Max(height / 2 + radius * .2f, radius * .8f) * k_PreviewRoom;
        var back = Rotations.FromEuler(k_PreviewPitch, turn, 0).Rotate(-Axis.Forward);
        return Taps.Pose(DecoObject.CameraChild, middle + back * half / MathF.Tan(k_FieldOfView / 2 * Maths.ToRadians),
            middle, k_FieldOfView);
    }

    private static void AddMusic(SceneObject root, Decoration design, float radius)
    {
        var music = new MuteButton3D
        {
            clickTargetType = ClickTargetType.radio,
            sound = new SoundSource
            {
                Clip = design.Tune, Loop = true, SpatialBlend = 1, Rolloff = Rolloff.Linear, MinDistance = 6, MaxDistance = 26,
            },
            gfxSoundOn = DecorationEffects.Notes().At(0, design.Height * .85f, -radius * .3f),
            gfxSoundOff = DecorationEffects.Invitation().At(-radius * .6f, design.Height * .9f, -radius * .3f),
        };
        root.With(music, music.sound, music.gfxSoundOn, music.gfxSoundOff,
            Taps.Area(music, new(0, design.Height / 2, 0), new(radius * 1.5f, design.Height, radius * 1.5f)));
    }
}
