/*
 * Draws every animal kind in the studio and lays the pictures out as PNG contact sheets. Write
 * makes one sheet of the looks' icons, then a sheet for each kind, with a row of eight frames for
 * each gait and after them one frame for each other motion. Still renders a single pose, and Save
 * paints the pictures into a grid of square cells.
 */
using Lumbrook.Authoring;
using Lumbrook.Content;
using SkiaSharp;

namespace Lumbrook.Tools;

/// <summary>Contact sheets of the animals, drawn by the studio: every look, and each kind's gaits and other motions.</summary>
internal static class AnimalSheets
{
    private const int k_Cell = 200;
    private const int k_LooksToARow = 11;
    private const int k_Frames = 8;

    private static readonly SKColor s_Paper = new(0xc4, 0xdc, 0xb0);

    public static void Write(string folder)
    {
        var looks = AnimalKinds.All.SelectMany(kind => kind.Looks).Select(look => look.icon.Texture);
        Save(folder, "animals-looks", [.. looks], k_LooksToARow);
        foreach (var kind in AnimalKinds.All)
        {
            // Only motions with strides count as gaits, which also keeps zero out of the division
            // by Strides below.
            var motions = kind.Repertoire.Motions.ToLookup(motion => motion.Strides > 0);
            // The eight frames share out one stride: a gait of two strides gets phases from 0 to
            // 7/16 in steps of 1/16.
            var strides = motions[true].SelectMany(gait =>
                Enumerable.Range(0, k_Frames).Select(frame => Still(kind, gait, (float)frame / k_Frames / gait.Strides, turn: 80)));
            var others = motions[false].Select(motion => Still(kind, motion, phase: .3f, turn: 45));
            Save(folder, $"animals-{kind.Type}".ToLowerInvariant(), [.. strides, .. others], k_Frames);
        }
    }

    /// <summary>The camera is fixed, so that frames can be compared.</summary>
    private static Texture Still(AnimalKind kind, Motion motion, float phase, float turn)
    {
        // The bounds are those of the mesh and not of the pose. A height of 1 and a length of 2
        // give a reach of 1.4 and a focus at height 1.19.
        var bounds = kind.Model.Mesh.Bounds;
        var reach = Math.Max(bounds.Max.Y, bounds.Size.Z) * .7f;
        var shot = new Shot(turn, Tilt: 8, k_Cell, Margin: 0) { Focus = new Knot(bounds.Center with { Y = reach * .85f }, reach) };
        var name = $"{kind.Type} {motion.Name} {phase}";
        return Sky.Studio.Picture(name, () => [kind.Model.Posed(kind.Looks[0].texture, motion, phase)], shot).Texture;
    }

    private static void Save(string folder, string name, Texture[] pictures, int columns)
    {
        Parallel.ForEach(pictures, picture => picture.Prepare());
        // The number of rows is rounded up: 23 pictures in 11 columns need (23 + 10) / 11 = 3
        // rows.
        var sheet = Texture.Paint(name, columns * k_Cell, (pictures.Length + columns - 1) / columns * k_Cell, canvas =>
        {
            canvas.Clear(s_Paper);
            foreach (var (index, picture) in pictures.Index())
            {
                using var image = SKImage.FromEncodedData(picture.EncodePng());
                var cell = SKRect.Create(index % columns * k_Cell, index / columns * k_Cell, k_Cell, k_Cell);
                canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        });
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), sheet.EncodePng());
    }
}
