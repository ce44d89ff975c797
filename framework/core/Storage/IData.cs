/*
 * Lets Storage work with either of two backends: Data, which holds tagged values in memory, or
 * PassthroughData, which forwards to the preferences. Getters hand back the caller's default for a
 * missing value.
 */
namespace Korvel.Framework;

public static partial class Storage
{
    /// <summary>Where the store keeps its values.</summary>
    private interface IData
    {
        Vector2Int GetVector2Int(string key, Vector2Int defaultValue);
        void SetVector2Int(string key, Vector2Int value);
        Vector3Int GetVector3Int(string key, Vector3Int defaultValue);
        void SetVector3Int(string key, Vector3Int value);
        Vector2 GetVector2(string key, Vector2 defaultValue);
        void SetVector2(string key, Vector2 value);
        Vector3 GetVector3(string key, Vector3 defaultValue);
        void SetVector3(string key, Vector3 value);
        Vector4 GetVector4(string key, Vector4 defaultValue);
        void SetVector4(string key, Vector4 value);
        Quaternion GetQuaternion(string key, Quaternion defaultValue);
        void SetQuaternion(string key, Quaternion value);
        float GetFloat(string key, float defaultValue);
        void SetFloat(string key, float value);
        void SetInt(string key, int value);
        int GetInt(string key, int defaultValue);
        void SetBool(string key, bool value);
        bool GetBool(string key, bool defaultValue);
        void SetString(string key, string value);
        string GetString(string key, string defaultValue);
        /// <summary>
        /// True for a value of any kind; PassthroughData also counts a key of which only a
        /// component is stored.
        /// </summary>
        bool HasKey(string key);
        void DeleteKey(string key);
        void DeleteAll();
        /// <summary>
        /// Data replaces its whole content here, while PassthroughData leaves the stream unread.
        /// </summary>
        void LoadFromStream(Stream stream);
        /// <summary>
        /// PassthroughData writes nothing to the stream and flushes the preferences instead.
        /// </summary>
        void SaveToStream(Stream stream);
    }
}
