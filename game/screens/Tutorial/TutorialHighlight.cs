/// <summary>Spins the picture that marks what to touch next.</summary>
public sealed class TutorialHighlight : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float _speed = 1f;

    private float _curAngle;

    protected override void OnFrame()
    {
        _curAngle += Clock.Delta * _speed;
        Transform.LocalRotation = Rotations.FromEuler(0f, 0f, _curAngle);
    }
}
