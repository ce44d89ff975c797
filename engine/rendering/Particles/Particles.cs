using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>Emits and moves many small pictures that face the camera. Its object's scale scales them all.</summary>
public sealed partial class Particles() : View(Material.Flat)
{
    private const float k_SwaysPerSecond = 0.6f;

    /// <summary>Without one, a particle is a soft dot.</summary>
    public Sprite? Sprite;
    public Color Color = Color.White;
    /// <summary>If there are any, each particle is also tinted with one of these.</summary>
    public Color[] Tints = [];

    /// <summary>
    /// The colour that a particle turns to as it fades away; without one it keeps its own. A strong colour fading over its
    /// opposite mixes with it into a muddy one, as red over grass turns brown, where a pale one passes as a glow.
    /// </summary>
    public Color? FadesToward;

    public bool PlayOnEnable = true;
    public bool Loop = true;
    /// <summary>The seconds that playing lasts, or that a loop takes.</summary>
    public float Duration = 1;
    /// <summary>Particles a second, while it plays and <see cref="Emitting"/> is on.</summary>
    public float Rate = 10;
    public bool Emitting = true;
    /// <summary>How many are emitted at once when playing, or a loop, begins.</summary>
    public int Burst;
    public int MaxCount = 200;

    /// <summary>The size of the box round the object in which particles are born.</summary>
    public Vector3 Volume;
    /// <summary>How many degrees a particle's heading may stray from the object's up axis; 180 is anywhere.</summary>
    public float ConeAngle = 25;
    /// <summary>Living particles follow their object.</summary>
    public bool LocalSpace;

    public Spread Lifetime = 1;
    public Spread Speed = 1;
    public Spread Size = 0.2f;
    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth = 1;
    /// <summary>In degrees a second.</summary>
    public Spread Spin;
    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity;
    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag;
    /// <summary>How far a particle drifts from side to side, as snow and leaves do.</summary>
    public float Sway;

    [NotCopied] private readonly List<Particle> m_Living = [];
    [NotCopied] private float m_Time;
    [NotCopied] private float m_Owed;

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing, or some of its particles are still about.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count => m_Living.Count;

    public void Play(bool withChildren = true) => Apply(withChildren, static particles => particles.Begin());

    /// <summary>Ends the emission; the living particles finish.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static particles => particles.IsPlaying = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static particles => particles.m_Living.Clear());

    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxCount; i++)
            m_Living.Add(Bear());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Living.EnsureCapacity(Math.Min(MaxCount, Burst + (int)(Rate * Lifetime.Max) + 1));
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        m_Living.Clear();
    }

    protected override void OnLateFrame()
    {
        Move(Clock.Delta);
        if (IsPlaying)
            Advance(Clock.Delta);
    }

    private void Apply(bool withChildren, Action<Particles> action)
    {
        if (!withChildren || Owner.Children.Count == 0)
        {
            action(this);
            return;
        }
        foreach (var particles in GetAllBelow<Particles>(includeInactive: true))
            action(particles);
    }

    private void Begin()
    {
        if (IsPlaying || !Owner.ActiveInScene)
            return;
        (IsPlaying, m_Time, m_Owed) = (true, 0, 0);
    }

    private void Advance(float seconds)
    {
        if (seconds == 0)
            return;
        if (Emitting)
        {
            m_Owed += Rate * seconds + (m_Time == 0 ? Burst : 0);
            Emit((int)m_Owed);
            m_Owed %= 1;
        }
        m_Time += seconds;
        if (m_Time >= Duration)
            (IsPlaying, m_Time) = (Loop, 0);
    }

    private void Move(float seconds)
    {
        if (Count == 0)
            return;
        var fall = new Vector3(0, -Gravity * seconds * (LocalSpace ? 1 : WorldScale), 0);
        var kept = MathF.Exp(-Drag * seconds);
        var living = CollectionsMarshal.AsSpan(m_Living);
        var survivors = 0;
        foreach (ref var particle in living)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.SwayPhase += MathF.Tau * k_SwaysPerSecond * seconds;
            if (particle.Age < particle.Lifetime)
                living[survivors++] = particle;
        }
        CollectionsMarshal.SetCount(m_Living, survivors);
    }

    private Particle Bear()
    {
        var position = Volume * (new Vector3(Chance.Value, Chance.Value, Chance.Value) - new Vector3(0.5f));
        var velocity = Heading() * Speed.Pick();
        return new Particle
        {
            Position = LocalSpace ? position : Transform.ToWorld(position),
            Velocity = LocalSpace ? velocity : Vector3.TransformNormal(velocity, Transform.LocalToWorld),
            Color = Tints.Length > 0 ? Color * Chance.Pick(Tints) : Color,
            Size = Size.Pick(),
            Lifetime = Lifetime.Pick(),
            Spin = Spin.Pick() * Maths.ToRadians,
            SwayPhase = Chance.Value * MathF.Tau,
        };
    }

    private Vector3 Heading()
    {
        var up = Chance.Range(MathF.Cos(ConeAngle * Maths.ToRadians), 1);
        var around = Chance.InUnitCircle.Normalized() * MathF.Sqrt(1 - up * up);
        return new Vector3(around.X, up, around.Y);
    }
}
