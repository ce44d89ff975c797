namespace Lumbrook.Content;

/// <summary>What the player can tap outside the boxes and runs.</summary>
public static class Fixtures
{
    public static SceneObject Build(ShelterParts parts) => new("Fixtures",
        SupplyShelf.Build(parts.Shelf),
        ClockOutBell.Build(parts.ClockOut),
        ProfessorsPlace.Build(parts.Professor),
        new SceneObject("Gifts", [.. Gifts.Build()]));
}
