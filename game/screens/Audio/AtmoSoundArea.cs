/// <summary>A part of the grounds with an ambience of its own.</summary>
public sealed class AtmoSoundArea
{
    /// <summary>On the ground plane: a rectangle's y is the world's z.</summary>
    public List<Rect> rects = [];
    public SoundClip? clip;
    public float volume = 1f;

    public bool Contains(Vector2 pos)
    {
        foreach (var rect in rects)
        {
            if (rect.Contains(pos))
                return true;
        }

        return false;
    }
}
