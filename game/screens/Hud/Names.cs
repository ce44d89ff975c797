/// <summary>Floats the animals' names over their boxes, fading with the distance from the middle of the view.</summary>
public sealed class Names : UIGroup
{
    private const float distanceRange = 0.2f;
    private const float k_FaintestOpacity = 0.05f;

    private static readonly Vector2 center = new(0.5f, 0.5f);
    // Not a running list: a tag that has faded away is inactive, and is still followed so that it can come back.
    private static readonly List<NamesEntry> list = [];
    private static Names instance = null!;

    public SceneObject tagTemplate = null!;

    private FadeGroup? fadeGroup;

    public override void Init()
    {
        instance = this;
        tagTemplate.Active = false;
        base.Init();
        fadeGroup = Get<FadeGroup>();
    }

    public static void Add(Transform transform, float height, string text)
    {
        var tag = instance.tagTemplate.Copy(instance.Owner);
        tag.Name = text;
        tag.Transform.LocalScale = Vector3.One;
        tag.Active = true;

        var entry = new NamesEntry(tag, transform, height);
        entry.text.Markup = false;
        entry.text.Text = text;
        list.Add(entry);
        Calculate(entry);
    }

    public static void ChangeName(string name, Transform target)
    {
        foreach (var entry in list.Where(entry => entry.transform == target))
            entry.text.Text = name;
    }

    public static void Remove(Transform transform)
    {
        if (list.Find(candidate => candidate.transform == transform) is not { } entry)
            return;
        entry.obj.Destroy();
        list.Remove(entry);
    }

    public static void Calculate(NamesEntry entry)
    {
        var camera = Camera.Main!;
        var opacity = OpacityAt(camera.ToViewport(entry.transform.Position));
        entry.obj.Active = opacity > k_FaintestOpacity;
        if (!entry.obj.Active)
            return;

        entry.SetOpacity(opacity);
        entry.rectTrans.Position = camera.ToScreen(entry.transform.Position + Axis.Up * entry.height) with { Z = 0f };
    }

    // Late, so that the tags stay with their boxes in the frame in which the camera moves.
    protected override void OnLateFrame()
    {
        if (fadeGroup is { Alpha: 0f })
            return;
        foreach (var entry in list)
            Calculate(entry);
    }

    private static float OpacityAt(Vector3 viewportPoint)
    {
        if (viewportPoint.Z < 0f)
            return 0f;
        var nearness = Maths.Clamp01(distanceRange / Vector2.Distance(viewportPoint.XY(), center) - distanceRange);
        return nearness * nearness;
    }
}
