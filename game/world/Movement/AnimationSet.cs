/// <summary>One clip of a set, with its chance and its sound.</summary>
public sealed class AnimationInstance
{
    public string animName = "";
    public float speed = 1;
    public int weight;
    public SoundClip? sound;
    public float volume = 1;
}

/// <summary>Clips that mean the same thing, of which one is drawn at a time.</summary>
public sealed class AnimationSet(string identifier, AnimationInstance[] anims)
{
    public string identifier = identifier;
    public AnimationInstance[] anims = anims;

    public AnimationSet() : this("", [])
    {
    }

    public AnimationInstance? GetRandomAni()
    {
        if (anims.Length == 0)
        {
            Log.Error("no animations defined in this set");
            return null;
        }
        var total = 0;
        foreach (var anim in anims)
            total += Math.Max(anim.weight, 0);
        if (total == 0)
            return null;

        var ticket = Chance.Range(0, total);
        var index = 0;
        while ((ticket -= Math.Max(anims[index].weight, 0)) >= 0)
            index++;
        return anims[index];
    }
}
