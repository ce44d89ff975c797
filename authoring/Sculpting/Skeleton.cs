namespace Lumbrook.Authoring;

/// <summary>A joint of a sculpture. At rest it lies at <see cref="Position"/> in the sculpture's space, unturned.</summary>
public sealed class Bone(int index, string name, Bone? parent, Vector3 position)
{
    public int Index { get; } = index;
    public string Name { get; } = name;
    public Bone? Parent { get; } = parent;
    public Vector3 Position { get; } = position;
    public Vector3 LocalPosition { get; } = position - (parent?.Position ?? Vector3.Zero);
    public string Path { get; } = parent is null ? name : $"{parent.Path}/{name}";

    /// <summary>The same joint on the other side of the body; a bone in the middle is its own twin.</summary>
    public Bone Twin { get => field ?? this; internal set; }
}

/// <summary>The bones of a sculpture, parents before their children.</summary>
public sealed class Skeleton
{
    public const int MostBones = 48;

    private readonly List<Bone> m_Bones = [new(0, "Root", null, Vector3.Zero)];

    public IReadOnlyList<Bone> Bones => m_Bones;
    public Bone Root => m_Bones[0];

    public Bone Add(string name, Bone parent, Vector3 position)
    {
        m_Bones.Add(new Bone(m_Bones.Count, name, parent, position));
        return m_Bones[^1];
    }

    /// <summary>Adds a bone on the right side, which is returned, and its twin on the left.</summary>
    public Bone AddPair(string name, Bone parent, Vector3 position)
    {
        var right = Add(name + "Right", parent, position);
        var left = Add(name + "Left", parent.Twin, position with { X = -position.X });
        (right.Twin, left.Twin) = (left, right);
        return right;
    }

    public Matrix4x4[] BindPoses() => [.. m_Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];

    /// <summary>Makes an object for each bone, in the bones' order; the first holds all the others.</summary>
    public SceneObject[] BuildObjects()
    {
        var objects = new SceneObject[m_Bones.Count];
        foreach (var bone in m_Bones)
        {
            var place = bone.LocalPosition;
            objects[bone.Index] = new SceneObject(bone.Name).At(place.X, place.Y, place.Z);
            if (bone.Parent is not null)
                objects[bone.Parent.Index].With(objects[bone.Index]);
        }
        return objects;
    }
}
