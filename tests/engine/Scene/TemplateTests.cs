/*
 * Copies a small template whose component refers to its own parts, to an outside object and to its
 * own methods, then changes the copy and looks at both sides. References into the template must
 * lead into the copy, while outside objects and assets stay shared. Holder supplies the fields and
 * records what it sees when it is created.
 */
namespace Korvel.Engine.Tests;

/// <summary>What a copy of a template shares, remaps and starts afresh.</summary>
public sealed class TemplateTests : EngineTest
{
    [EngineFact]
    public void ACopyPointsAtItselfAndSharesWhatLiesOutside()
    {
        var outside = Spawn();
        var part = new SceneObject("Part").At(1, 2, 3);
        var original = new Holder
        {
            Outside = outside, Asset = new Material(), Nested = [(part, [5])], ByObject = { [part] = 7 }, Cache = 9,
        };
        // Both handlers have the component itself as their target, and the argument 2 is held by
        // Bind.To rather than by a closure, so the copy can point them at itself. One call adds 2
        // + 1 = 3 to its Presses.
        original.Pressed = Bind.To(original.Press, 2) + original.PressOnce;
        // Only this puts the part under the same root as the component; otherwise it would count
        // as an outside object.
        _ = new SceneObject("Template", original, part);

        var copy = original.Copy();
        copy.Pressed!();
        copy.Nested[0].Numbers[0] = 6;

        var copiedPart = copy.Owner.Child("Part")!;
        Assert.Same(copiedPart, copy.SeenAtCreation);
        Assert.Equal(new Vector3(1, 2, 3), copiedPart.Transform.Position);
        Assert.Equal(7, copy.ByObject[copiedPart]);
        Assert.Equal((outside, original.Asset), (copy.Outside, copy.Asset));
        Assert.Equal((3, 0, 5), (copy.Presses, original.Presses, original.Nested[0].Numbers[0]));
        // The copy has the initializer's 1 and not the template's 9, because the field is marked
        // NotCopied.
        Assert.Equal(1, copy.Cache);
        // The template is never spawned, so its OnCreate has not run.
        Assert.Null(original.SeenAtCreation);
    }

    [EngineFact]
    public void AClosureOverTheTemplateIsRefusedRatherThanLeftPointingAtIt()
    {
        var holder = new Holder();
        // The lambda's target is a closure object that holds the variable, not the component.
        holder.Pressed = () => holder.Press(1);
        Assert.Throws<InvalidOperationException>(new SceneObject("Template", holder).CopyDetached);
    }

    /// <summary>A component with fields of each sort that a copy shares, remaps or starts afresh.</summary>
    private sealed class Holder : Behaviour
    {
        public SceneObject? Outside;
        public Material? Asset;
        public List<(SceneObject Part, int[] Numbers)> Nested = [];
        public Dictionary<SceneObject, int> ByObject = [];
        public Action? Pressed;
        public int Presses;
        [NotCopied] public int Cache = 1;

        public SceneObject? SeenAtCreation { get; private set; }

        public void Press(int times) => Presses += times;

        public void PressOnce() => Presses++;

        /// <summary>
        /// Runs after the fields are remapped, which is why the copy sees its own part here. Nested
        /// must have an entry by then, or the index throws.
        /// </summary>
        protected override void OnCreate() => SeenAtCreation = Nested[0].Part;
    }
}
