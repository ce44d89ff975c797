namespace Korvel.Framework;

/// <summary>Named values of ten kinds, kept in memory or passed through to the preferences.</summary>
public static partial class Storage
{
    private static IData s_Data = new Data();

    public static bool isPassThrough => s_Data is PassthroughData;

    /// <summary>Starts over with a new backend, which drops whatever was in memory even if the mode stays the same.</summary>
    public static void SetPassThrough(bool value) => s_Data = value ? new PassthroughData() : new Data();

    public static bool HasKey(string key) => s_Data.HasKey(key);
    public static void DeleteKey(string key) => s_Data.DeleteKey(key);

    /// <summary>In pass-through mode this leaves alone the preferences that were written by other means.</summary>
    public static void DeleteAll() => s_Data.DeleteAll();

    public static int GetInt(string key, int defaultValue) => s_Data.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue) => s_Data.GetFloat(key, defaultValue);
    public static bool GetBool(string key, bool defaultValue) => s_Data.GetBool(key, defaultValue);
    public static string GetString(string key, string defaultValue) => s_Data.GetString(key, defaultValue);
    public static Vector2 GetVector2(string key, Vector2 defaultValue) => s_Data.GetVector2(key, defaultValue);
    public static Vector3 GetVector3(string key, Vector3 defaultValue) => s_Data.GetVector3(key, defaultValue);
    public static Vector4 GetVector4(string key, Vector4 defaultValue) => s_Data.GetVector4(key, defaultValue);
    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => s_Data.GetQuaternion(key, defaultValue);
    public static Vector2Int GetVector2Int(string key, Vector2Int defaultValue) => s_Data.GetVector2Int(key, defaultValue);
    public static Vector3Int GetVector3Int(string key, Vector3Int defaultValue) => s_Data.GetVector3Int(key, defaultValue);

    public static void SetInt(string key, int value) => s_Data.SetInt(Text(key), value);
    public static void SetFloat(string key, float value) => s_Data.SetFloat(Text(key), value);
    public static void SetBool(string key, bool value) => s_Data.SetBool(Text(key), value);
    public static void SetString(string key, string value) => s_Data.SetString(Text(key), Text(value));
    public static void SetVector2(string key, Vector2 value) => s_Data.SetVector2(Text(key), value);
    public static void SetVector3(string key, Vector3 value) => s_Data.SetVector3(Text(key), value);
    public static void SetVector4(string key, Vector4 value) => s_Data.SetVector4(Text(key), value);
    public static void SetQuaternion(string key, Quaternion value) => s_Data.SetQuaternion(Text(key), value);
    public static void SetVector2Int(string key, Vector2Int value) => s_Data.SetVector2Int(Text(key), value);
    public static void SetVector3Int(string key, Vector3Int value) => s_Data.SetVector3Int(Text(key), value);

    // Refused on the way in, since a null would otherwise only fail halfway through a save.
    private static string Text(string text) =>
        text ?? throw new ArgumentNullException(nameof(text), "Keys and texts can't be null.");

    /// <summary>Moves the whole store to and from a stream, which stays open.</summary>
    public static class IO
    {
        /// <summary>In pass-through mode this writes the preferences to disk instead.</summary>
        public static void SaveToStream(Stream stream) => s_Data.SaveToStream(stream);

        public static void LoadFromStream(Stream stream) => s_Data.LoadFromStream(stream);
    }

    /// <summary>Switches reserved for tracing the store in debug builds.</summary>
    public static class Debug
    {
        public static bool logSetValueEnabled;
        public static bool logGetValueEnabled;
    }
}
