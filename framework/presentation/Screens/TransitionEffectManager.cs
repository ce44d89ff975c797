namespace Korvel.Framework;

/// <summary>Makes transition overlays from the template that a scene provides.</summary>
public sealed class TransitionEffectManager : Behaviour
{
    private static TransitionEffectManager? s_Instance;

    public TransitionEffect m_Template = null!;

    /// <summary>Null when no loaded scene has one.</summary>
    public static TransitionEffectManager? instance =>
        s_Instance.IsAlive() ? s_Instance : s_Instance = Scenes.Find<TransitionEffectManager>();

    /// <summary>
    /// A new, clear overlay that stays as it is until it is faded or played; null, with an error, without a manager.
    /// </summary>
    public static TransitionEffect? Create()
    {
        if (instance is not { } manager)
        {
            Log.Error($"No transition can be shown, as no scene has a {nameof(TransitionEffectManager)}.");
            return null;
        }

        var effect = manager.m_Template.Copy();
        effect.Owner.Active = true;
        return effect;
    }

    public static void Play(Action? completedCB) => Create()?.Play(completedCB);
}
