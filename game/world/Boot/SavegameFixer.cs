/// <summary>Lists the saves that earlier versions repaired at boot; migrations now run when a save is applied.</summary>
public sealed class SavegameFixer : Behaviour
{
    public string[] savegames = [];
}
