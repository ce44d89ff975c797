namespace Korvel.Framework;

/// <summary>Plays the sound cues and effect templates that its object's clips carry as events.</summary>
public sealed class AnimatorEventReceiver : Behaviour
{
    /// <summary>Clips call this by name; any other kind of argument is ignored.</summary>
    public void OnAnimatorEvent(object? animationEvent)
    {
        if (animationEvent is SoundCue cue)
            SoundManager.PlayOneShot(cue, Transform.Position);
        else if (animationEvent is SceneObject template && template.Get<EffectRoot>() != null)
            EffectManager.PlayOneShot(template, Transform.Position, Transform.Rotation);
    }
}
