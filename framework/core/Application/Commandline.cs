namespace Korvel.Framework;

/// <summary>The framework's start-up options; this build takes none, so a getter answers its caller's default or an override.</summary>
public static class Commandline
{
    /// <summary>Options forced from inside the assembly, to reach what this build has switched off.</summary>
    internal static Dictionary<string, object> Overrides { get; } = [];

    public static bool isLoaded => true;

    private static string commandlinePath => ApplicationUtility.CombineStreamingAssetsPath("commandline.txt");

    public static bool Exists(string parameterName) => Overrides.ContainsKey(parameterName);

    public static bool GetBool(string parameterName, bool defaultValue) => GetParam(parameterName, defaultValue);

    public static int GetInt(string parameterName, int defaultValue) => GetParam(parameterName, defaultValue);

    public static float GetFloat(string parameterName, float defaultValue) => GetParam(parameterName, defaultValue);

    public static string GetString(string parameterName, string defaultValue) => GetParam(parameterName, defaultValue);

    /// <summary>Ignored, as this build takes no options.</summary>
    public static void AddParam(string parameterName, string value) { }

    public static void LoadAsync() => LoadFromFile();

    // As this build takes no options, it neither opens their file nor parses their text.
    private static void LoadFromFile() { }

    private static void LoadFromText(string text) { }

    private static T GetParam<T>(string parameterName, T defaultValue) =>
        Overrides.GetValueOrDefault(parameterName) is T value ? value : defaultValue;

    /// <summary>Fetches the options file for a build that takes options; a file that can't be had is no error.</summary>
    public sealed class CommandlineWebRequest : Behaviour
    {
        internal string text { get; private set; } = "";

        public Routine LoadAsync() => StartRoutine(LoadFromWWW());

        protected override void OnCreate()
        {
            Owner.Name = ServiceObject.NameOf(nameof(CommandlineWebRequest));
            Owner.KeepAcrossLoads();
        }

        private IEnumerator<Wait> LoadFromWWW()
        {
            text = "";
            var file = new StreamingText(commandlinePath);
            yield return Wait.For(file.Read());
            text = file.Text ?? "";
            LoadFromText(text);
        }
    }
}
