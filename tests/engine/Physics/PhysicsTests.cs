/*
 * Checks ray casts against placed colliders and the motion of a ball inside a fence. The ray test
 * narrows one scene by layer, reach and enabled state, while the ball test follows one body
 * through falling, resting, random pushes and being held still.
 */
namespace Korvel.Engine.Tests;

/// <summary>Rays and the ball.</summary>
public sealed class PhysicsTests : EngineTest
{
    [EngineFact]
    public void ARayFindsTheNearestRunningColliderOfItsLayersWithinReach()
    {
        // The turn lays the side of 4 along X and the scale doubles it, so the box spans X from -4
        // to 4 and Z from 9 to 11. Without the turn it would reach only to X = 1, and the ray at 3
        // would miss.
        var box = Spawn(new SceneObject("Box", new BoxCollider { Size = new(1, 1, 4) }) { Layer = 8 }
            .At(0, 0, 10).Turned(0, 90, 0).Scaled(2));
        Spawn(new SceneObject("Ball", new SphereCollider { Radius = 1 }) { Layer = 9 }.At(3, 0, 5));
        // The ray starts inside this box, which must not count as a hit.
        Spawn(new SceneObject("Around", new BoxCollider { Size = new(100) }));
        var ray = new Ray(new Vector3(3, 0, 0), Axis.Forward);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal(("Ball", 4f), (hit.Collider.Name, hit.Distance));
        Assert.True(Physics.Raycast(ray, out hit, layerMask: 1 << 8));
        Assert.Equal(9, hit.Point.Z, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        // The ball's near side is at 5 - 1 = 4, just out of reach.
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 3.9f));

        box.Require<Collider>().Enabled = false;
        Assert.False(Physics.Raycast(ray, out _, layerMask: 1 << 8));
    }

    [EngineFact]
    public void ABallBouncesComesToRestAndCannotBePushedThroughItsFence()
    {
        var fence = Spawn().At(10, 1, 0).Add(new BallFence());
        // A second fence far away must not claim the ball.
        Spawn().At(-20, 0, 0).Add(new BallFence());
        var ball = Spawn().At(10, 3, 0).Add(new RigidBody());
        Seconds(0.8f);
        Assert.True(ball.Velocity.Y > 0);
        Seconds(5);
        // The floor lies at the fence's own height of 1, and the ball rests on it by its radius.
        Assert.Equal(1 + ball.Radius, ball.Transform.Position.Y, 0.001f);

        for (var frame = 0; frame < 300; frame++)
        {
            ball.AddForce(Chance.OnUnitSphere * 5000);
            Frames();
            // Checked after each push, so leaving for a single frame fails too.
            Assert.True(fence.Bounds.Contains(ball.Transform.Position));
        }

        // The last push may have left the ball moving, and being kinematic must hold it all the
        // same.
        ball.IsKinematic = true;
        var held = ball.Transform.Position;
        Seconds(1);
        Assert.Equal(held, ball.Transform.Position);
    }
}
