namespace Korvel.Framework;

/// <summary>Switches scene objects, scripts and colliders on or off when entered.</summary>
[EditorMenu("Korvel/Sequencing/Misc/Toggle Object")]
public sealed class ToggleObjectTask : AbstractInstantTask
{
    /// <summary>One target and what to do with it.</summary>
    public record struct Entry(EngineObject? target, Entry.Option option)
    {
        /// <summary>The wanted state; <see cref="None"/> switches off too.</summary>
        public enum Option
        {
            None = 0,
            Activate = 1,
            Deactivate = 2,
            Toggle = 3,
        }
    }

    public List<Entry> m_ObjectList = [];

    protected override void OnEnter()
    {
        foreach (var entry in m_ObjectList)
        {
            if (!entry.target.IsAlive())
                continue;

            if (entry.target is SceneObject sceneObject)
                sceneObject.Active = GetBoolValue(sceneObject.Active, entry);
            else if (entry.target is Behaviour behaviour && (behaviour is Collider || behaviour.IsScript()))
                behaviour.Enabled = GetBoolValue(behaviour.Enabled, entry);
        }
    }

    private static bool GetBoolValue(bool current, Entry entry) =>
        entry.option == Entry.Option.Toggle ? !current : entry.option == Entry.Option.Activate;
}
