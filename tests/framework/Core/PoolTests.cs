/*
 * Checks GameObjectPool, which hands out copies of a template and takes them back, and the God
 * facade, which copies, creates and destroys objects and assets. The pool tests share the m_Spark
 * template, limited to 3 copies, and look at the pool through the children of its scene object.
 * Acquire yields null once the limit is reached. Returns and destructions are checked after frames
 * have run.
 */
namespace Korvel.Framework.Tests;

/// <summary>Pooled copies, and making and destroying objects through the facade.</summary>
public sealed class PoolTests : EngineTest
{
    /// <summary>Remembers where it was when it was created.</summary>
    private sealed class Birthplace : Behaviour
    {
        public Vector3 Position { get; private set; }

        /// <summary>
        /// The position is captured on waking, so it shows whether a copy was placed before or
        /// after that.
        /// </summary>
        protected override void OnCreate() => Position = Transform.Position;
    }

    /// <summary>A data asset with a value that copies must not share.</summary>
    private sealed class Menu : DataAsset
    {
        public List<string> Dishes = [];
    }

    private readonly SceneObject m_Spark = new SceneObject("Spark", new GameObjectPoolLimit { m_MaxCount = 3 }).At(1, 2, 3);

    /// <summary>
    /// Looked up anew on each use, because the pool's object is made on demand and goes with its
    /// scene.
    /// </summary>
    private static SceneObject? Pool => Scenes.FindObject("Vud_GameObjectPool");

    [EngineFact]
    public void Copies_are_made_in_pairs_up_to_the_limit_and_reused_last_in_first_out()
    {
        Start();
        var first = Acquire()!;
        // One request made two copies, and the last child is handed out, still inactive.
        Assert.Equal((2, 1, false), (Pool!.Children.Count, first.SiblingIndex, first.Active));
        Assert.Equal(new Vector3(1, 2, 3), first.Transform.LocalPosition);
        // The third request needs a new pair, of which the limit of 3 allows one.
        var (second, third) = (Acquire()!, Acquire());
        Assert.NotNull(third);
        Assert.Null(Acquire());

        second.SetParent(null);
        second.Active = true;
        var stranger = Spawn(new SceneObject("Stranger"));
        // A copy comes back even after being moved and activated. The second return of first is
        // ignored, as is the stranger, which isn't a copy.
        foreach (var returned in (SceneObject[])[first, second, first, stranger])
            GameObjectPool.Return(returned);
        Frames();
        Assert.Equal((Pool, false, true), (second.Parent, second.Active, stranger.ActiveInScene));
        // The third copy is still out, so the last request gets null.
        Assert.Equal([second, first, null], [Acquire(), Acquire(), Acquire()]);

        // A limit can rise but not fall: 5 holds against the later 1, and a request for 10 copies
        // stops there.
        GameObjectPool.LimitPool(m_Spark, 5);
        GameObjectPool.LimitPool(m_Spark, 1);
        GameObjectPool.CreatePool(m_Spark, 10);
        Assert.Equal(5, Pool.Children.Count);
    }

    [EngineFact]
    public void The_pool_goes_with_its_scene_and_never_hands_out_a_destroyed_copy()
    {
        GameObjectPool.Return(Spawn(new SceneObject("Stranger")));
        Assert.Null(Pool);

        GameObjectPool.CreatePool(m_Spark, 2);
        // Child 1 would be the next to be handed out, so the pool has to pass over it and give the
        // other copy.
        Pool!.Children[1].DestroyNow();
        var survivor = Acquire();
        Assert.True(survivor.IsAlive());

        Scenes.Load(new SceneDefinition("next", () => []));
        Frames();
        // The survivor goes with the old scene, and the request after that gets a copy from a new
        // pool.
        Assert.Equal((false, true), (survivor.IsAlive(), Acquire().IsAlive()));
    }

    [EngineFact]
    public void In_the_editor_nothing_is_pooled()
    {
        Host.Platform = PlatformId.LinuxEditor;
        Start();
        GameObjectPool.CreatePool(m_Spark, 2);
        // Four copies exceed the limit of 3, which doesn't apply here; the advance request above
        // makes none, and a returned copy is destroyed.
        var copies = Enumerable.Range(0, 4).Select(_ => Acquire()!).ToList();
        GameObjectPool.Return(copies[0]);
        Frames();
        Assert.Equal(copies[1..], Pool!.Children);
    }

    [EngineFact]
    public void Copies_are_in_place_before_they_wake_and_destruction_can_wait()
    {
        Start();
        var parent = God.Create("Parent").At(10, 0, 0).Transform;
        var template = new SceneObject("Template", new Birthplace()).At(1, 0, 0).Require<Birthplace>();
        // The local position 1 under a parent at 10 gives 11; keeping the world pose leaves it at
        // 1.
        Assert.Equal(11, God.Copy(template, parent).Position.X);
        Assert.Equal(1, God.Copy(template, parent, keepWorldPose: true).Position.X);
        var placed = God.Copy(template, new Vector3(5, 0, 0), Quaternion.Identity, parent);
        Assert.Equal((5, parent), (placed.Position.X, placed.Transform.Parent));

        God.Destroy(placed.Owner, delay: 1);
        God.Destroy(parent.Owner.Children[0]);
        Seconds(0.9f);
        // Of three copies the one without a delay is gone after 0.9 seconds; the placed one
        // follows once its second is over.
        Assert.Equal(2, parent.Owner.Children.Count);
        Seconds(0.2f);
        Assert.True(placed.IsDestroyed);
    }

    [EngineFact]
    public void Assets_are_made_by_name_copied_deeply_and_destroyed_only_when_allowed()
    {
        var menu = Assert.IsType<Menu>(God.CreateAsset(nameof(Menu)));
        menu.Dishes.Add("hay");
        var copy = God.Copy(menu);
        // Emptying the original's list shows that the copy has a list of its own.
        menu.Dishes.Clear();
        Assert.Equal(["hay"], copy.Dishes);

        Start();
        ExpectError("is not allowed");
        // Without allowAssets the call logs an error and leaves the asset alive.
        God.DestroyNow(menu);
        God.DestroyNow(copy, allowAssets: true);
        Assert.Equal((true, false), (menu.IsAlive(), copy.IsAlive()));
    }

    private SceneObject? Acquire() => GameObjectPool.TryAcquire(m_Spark);
}
