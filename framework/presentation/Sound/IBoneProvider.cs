namespace Korvel.Framework;

/// <summary>An actor's skeleton, for components that know a bone only by its name.</summary>
public interface IBoneProvider
{
    Transform? FindBone(string boneName);

    void GetAllBones(List<Transform> list);
}
