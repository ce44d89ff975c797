/// <summary>A list of saves to repair at boot that nothing reads, since a save is brought up to date as it is applied.</summary>
public sealed class SavegameFixer : Behaviour
{
    public string[] savegames = [];
}
