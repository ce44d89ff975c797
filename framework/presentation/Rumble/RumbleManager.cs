/*
 * Keeps a list of running rumbles and sends one pair of motor strengths to GamePad per frame. The
 * static PlayOneShot finds or creates the component, which adds an entry at time 0; OnFrame then
 * advances the entries, takes the maximum for each motor and drops those that are over. The static
 * listenerPosition and intensity are read afresh each time, so a change also affects rumbles
 * already running.
 */
using System.Runtime.InteropServices;

namespace Korvel.Framework;

/// <summary>Plays rumbles on the pad; each motor follows the strongest of them.</summary>
public static class RumbleManager
{
    /// <summary>Where the player feels from.</summary>
    public static Vector3 listenerPosition;
    public static float intensity = 1;

    private static RumbleManagerInternal? s_Instance;

    private static RumbleManagerInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(RumbleManager));

    public static void PlayOneShot(RumbleConfig? config, Vector3 position)
    {
        if (config.IsAlive())
            instance.PlayOneShot(config, position);
    }

    /// <summary>The component that advances the running rumbles.</summary>
    public sealed class RumbleManagerInternal : Behaviour, IRuntimeInspector
    {
        /// <summary>One running rumble, which stays at its position unless it has a transform to follow.</summary>
        public record struct Entry(float time, RumbleConfig? config, Transform? transform, Vector3 position);

        private readonly List<Entry> m_Active = new(8);

        public void PlayOneShot(RumbleConfig? config, Vector3 position) => Add(new Entry(0, config, null, position));

        public void Add(Entry entry)
        {
            // The switch is checked on adding, so a disabled rumble never enters the list.
            if (Commandline.GetBool("-RumbleEnabled", true))
                m_Active.Add(entry);
        }

        protected override void OnFrame()
        {
            var motors = Vector2.Zero;
            // Runs backwards, as RemoveAt shifts only the entries behind i, which have had their
            // turn.
            for (var i = m_Active.Count - 1; i >= 0; i--)
            {
                // Refers to the list's own storage, so that the time and position written by
                // Advance last; in a copy the rumble would never age. Don't use it once the list
                // has changed.
                ref var entry = ref CollectionsMarshal.AsSpan(m_Active)[i];
                var config = entry.config;
                if (config.IsAlive())
                    motors = Vector2.Max(motors, Advance(ref entry, config));
                if (!config.IsAlive() || entry.time >= config.duration)
                    m_Active.RemoveAt(i);
            }
            GamePad.SetVibration(motors.X, motors.Y);
        }

        protected override void OnDestroy() => GamePad.SetVibration(0, 0);

        /// <summary>Answers the strengths that the rumble asks of the two motors.</summary>
        private static Vector2 Advance(ref Entry entry, RumbleConfig config)
        {
            var onGameTime = config.updateMode == RumbleUpdateMode.Normal;
            // The entry's time stands still too, so the rumble goes on from the same point after
            // the pause.
            if (onGameTime && TimeManager.timeScale <= 0)
                return Vector2.Zero;

            entry.time += onGameTime ? Clock.Delta : Clock.RealDelta;
            if (entry.transform.IsAlive())
                entry.position = entry.transform.Position;
            config.Evaluate(entry.time, out var a, out var b);
            // With the default distances of 0 and 10, a rumble 4 away keeps 0.6 of its strength.
            return new Vector2(a, b) * config.Falloff(Vector3.Distance(listenerPosition, entry.position)) * intensity;
        }
    }
}
