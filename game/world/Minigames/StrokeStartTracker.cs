/// <summary>Said in old content whether a box offered stroking and brushing.</summary>
[Obsolete("Nothing reads it.")]
public sealed class StrokeStartTracker : Behaviour
{
    public bool enableStroke = true;
    public bool enableBrush = true;
}
