namespace Lumbrook.Content;

/// <summary>The decorations in their places.</summary>
public static class DecorationArea
{
    public static SceneObject Build(ShelterParts parts) => new("Decorations", parts.Decorations);
}
