namespace Lumbrook.Content;

/// <summary>Clicks for the button on its object, whose own action makes no sound.</summary>
public sealed class ClickSound : Behaviour
{
    protected override void OnCreate() => Require<Button>().Clicked += Play;

    private static void Play() => SoundPlayer.Instance.Play(ESound.ButtonClick);
}
