/*
 * Checks rotations, parented transforms and shape overlap through the points they produce rather
 * than through raw angles, since several angle triples can describe one rotation. Expected vectors
 * are worked out by hand, except in the random test, where the sampled rotation is its own
 * reference. Vector comparisons end in AssertNear, which holds the tolerance.
 */
using CsCheck;

namespace Korvel.Engine.Tests;

/// <summary>Handedness, the order of Euler angles, poses within a hierarchy and rectangles that overlap.</summary>
public sealed class SpaceTests
{
    /// <summary>
    /// Roll turns about the forward axis itself, so it cannot move the result. In the last row
    /// pitch 45 gives a height of -sin 45 = -0.7071, and yaw 90 lays the remaining cos 45 along x.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void EulerAnglesTurnTheForwardAxisTheLeftHandedWay(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.FromEuler(pitch, yaw, roll).Rotate(Axis.Forward));

    [Fact]
    public void AnyRotationSurvivesTheWayThroughAnglesAndThroughItsAxes() =>
        Gen.Select(Gen.Int[-36, 36], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((pitchSteps, yaw, roll) =>
        {
            // Steps of 5 degrees let samples land on a pitch of exactly 90 or -90, where yaw and
            // roll turn about the same line and the angles read back may differ from those put in.
            var rotation = Rotations.FromEuler(pitchSteps * 5, yaw, roll);
            var probe = new Vector3(1, 2, 3);
            AssertNear(rotation.Rotate(probe), Rotations.FromEuler(rotation.ToEuler()).Rotate(probe));
            AssertNear(rotation.Rotate(probe), Rotations.Look(rotation.Rotate(Axis.Forward), rotation.Rotate(Axis.Up)).Rotate(probe));
        });

    /// <summary>
    /// A diamond about (0, 0) of half-diagonal 1, and boxes beside its corner, on its edge and in its middle; and a right
    /// triangle from (0, 0) with legs of 1, whose long edge alone parts it from the box beyond it.
    /// </summary>
    [Theory]
    [InlineData("diamond", 0.6f, 0.6f, false)]
    [InlineData("diamond", 0.4f, 0.4f, true)]
    [InlineData("diamond", -0.1f, -0.1f, true)]
    [InlineData("diamond", 1.1f, -0.1f, false)]
    [InlineData("triangle", 0.6f, 0.6f, false)]
    [InlineData("triangle", 0.3f, 0.3f, true)]
    public void AConvexShapeOverlapsABoxOnlyWhereTheyMeet(string shape, float x, float y, bool overlaps)
    {
        // The box at 0.6 lies within the bounds of either shape, yet its nearest corner has x + y
        // = 1.2, beyond the slanted edge x + y = 1; at 0.4 the sum is 0.8, so they meet.
        Vector2[] corners = shape == "diamond"
            ? [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)]
            : [new(0, 0), new(1, 0), new(0, 1)];
        Assert.Equal(overlaps, new Rect(x, y, 0.2f, 0.2f).Overlaps(corners));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPoseUnderAnother()
    {
        var child = new SceneObject("Child").At(0, 0, 1);
        var parent = new SceneObject("Parent", child).At(5, 0, 0).Scaled(2);
        AssertNear(new Vector3(5, 0, 2), child.Transform.Position);

        // The child's offset, (0, 0, 1) scaled to (0, 0, 2), swings onto x, and 5 + 2 gives 7.
        parent.Turned(0, 90, 0);
        AssertNear(new Vector3(7, 0, 0), child.Transform.Position);

        child.SetParent(new SceneObject("Other").At(0, 3, 0).Turned(20, 40, 0));
        AssertNear(new Vector3(7, 0, 0), child.Transform.Position);
        AssertNear(Axis.Right, child.Transform.Forward);
        AssertNear(new Vector3(2), child.Transform.WorldScale);
        // Putting a parent under its own child would close a loop, so it has to throw.
        Assert.Throws<InvalidOperationException>(() => child.Parent!.SetParent(child));
    }

    /// <summary>
    /// The tolerance covers expected values rounded to four decimals, and a NaN distance fails the
    /// comparison too.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");
}
