/// <summary>A visitor who would like to adopt an animal.</summary>
public sealed class Npc
{
    public string name = "";
    /// <summary>Saves and text keys refer to it, so it never changes.</summary>
    public int id;
    public Sprite image = null!;
    /// <summary>Has refused an offer since the last adoption; not saved.</summary>
    public bool FailedAdoption;
    public AnimalType[] wantedAnimals = [];

    public string GetStoryLocaId() => $"NPC_STORY{id}";

    public string GetNameLocaId() => $"NPC_NAME{id}";

    public override string ToString() => $"[Npc {id}]";
}
