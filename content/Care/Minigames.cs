/*
 * Builds the scene object whose MinigameManager holds a prefab for ball play and one for stroking.
 * Build calls a private method for each, which assembles an object tree and hands the game's
 * component direct references to parts of it.
 */
namespace Lumbrook.Content;

/// <summary>The templates of ball play and stroking.</summary>
public static class Minigames
{
    /// <summary>
    /// Half the side of the toy's box collider and the radius of its rigid body, so .16 makes a box
    /// .32 wide and the two change together.
    /// </summary>
    public const float ToyRadius = 0.16f;

    private const float k_CatchDistance = 0.55f;

    public static SceneObject Build() => new("Minigames", new MinigameManager
    {
        prefabs =
        [
            new MinigamePrefab { type = MinigameType.PlayOutdoor, prefab = BallPlay() },
            new MinigamePrefab { type = MinigameType.Stroke, prefab = Stroking() },
        ],
    });

    private static SceneObject BallPlay()
    {
        // Made ahead of the tree, since it is both a child of the game and the force target inside
        // the toy.
        var finger = new SceneObject("Finger");
        var ball = new AnimalTarget
        {
            type = AnimalTargetType.Play,
            stopDistance = k_CatchDistance,
            animQueueSetIdApproach = AnimalSets.Run,
            animQueueSetIdLoop = AnimalSets.Play,
        };
        return new SceneObject("Ball play", new DogPlayMinigame { ball = ball },
            finger,
            new SceneObject("Toy",
                ball,
                new MeshView(),
                new BoxCollider { Size = new Vector3(2 * ToyRadius) },
                // Thrown up as it appears, so that the animal has something to chase.
                new RigidBody { Radius = ToyRadius, Drag = 1.2f, Bounce = 0.65f, Velocity = new Vector3(0, 4, 0) },
                new FingerForce { forceTarget = finger }));
    }

    private static SceneObject Stroking()
    {
        var stroking = new StrokeMinigame
        {
            strokeEffect = Hearts.ForStroking(),
            brushIcon = Pictures.Brush,
            nonItemStrokeProperties = Balance.Stroking.ToProperties(),
        };
        return new SceneObject("Stroking", stroking, stroking.strokeEffect.Owner);
    }
}
