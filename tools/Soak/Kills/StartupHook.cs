/// <summary>Runs inside the game that is to be killed, where the runtime calls it by its name.</summary>
/// <remarks>
/// It has the game continue the first slot and save without end, one coin more each time, and prints the coins that
/// were found and those of each finished save.
/// </remarks>
internal static class StartupHook
{
    public static void Initialize() => Scenes.SceneLoaded += scene =>
    {
        if (scene.Name == Lumbrook.Content.ShelterScene.Name)
            SceneObject.Create("Saver", new Saver());
    };

    /// <summary>Begins as soon as the title screen is there.</summary>
    private sealed class Saver : Behaviour
    {
        protected override void OnLateFrame()
        {
            if (UISystem.currentState?.id != UIStateID.start)
                return;
            try
            {
                SaveData.Load(0);
                Game.StartPlaying(uiLoaded: false);
                while (true)
                {
                    Console.WriteLine(SaveData.coins);
                    SaveData.AddCoins(1);
                    SaveData.RequestSave();
                    SaveData.Save();
                    Preferences.Flush();
                    Preferences.Settle();
                }
            }
            finally
            {
                App.Quit();
            }
        }
    }
}
