/*
 * Maps the store onto the flat keys of the preferences, where the larger kinds are built from
 * smaller ones: a quaternion goes through Vector4, Vector3 and Vector2 down to single floats.
 * Every write ends in SetInt, SetFloat or SetString, which pass the key through Remember. That
 * keeps m_Written, and its copy in the preferences, listing the real keys such as "pos.x" rather
 * than "pos". Both ways of deleting meet in Delete, which updates the values and the list
 * together.
 */
using System.Text.Json;

namespace Korvel.Framework;

public static partial class Storage
{
    /// <summary>The backend that forwards to the preferences, a vector as one value per component.</summary>
    private sealed class PassthroughData : IData
    {
        // Lists what was written through here, in this run or an earlier one, so that deleting all spares the rest.
        private const string k_WrittenKeys = "Vud_StorageKeys";

        /// <summary>
        /// The empty suffix stands for a plain value, the others for the components of a vector.
        /// </summary>
        private static readonly string[] s_Suffixes = ["", ".x", ".y", ".z", ".w"];

        private readonly HashSet<string> m_Written = ReadWrittenKeys();

        public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);
        /// <summary>
        /// Stored as a whole number, so any value but 0 reads as true.
        /// </summary>
        public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;
        public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

        /// <summary>
        /// Each component falls back on its own: with only "pos.x" stored as 3, a default of (1, 2)
        /// gives (3, 2).
        /// </summary>
        public Vector2 GetVector2(string key, Vector2 defaultValue) =>
            new(GetFloat(key + ".x", defaultValue.X), GetFloat(key + ".y", defaultValue.Y));

        public Vector3 GetVector3(string key, Vector3 defaultValue) =>
            new(GetVector2(key, defaultValue.XY()), GetFloat(key + ".z", defaultValue.Z));

        public Vector4 GetVector4(string key, Vector4 defaultValue) =>
            new(GetVector3(key, defaultValue.AsVector3()), GetFloat(key + ".w", defaultValue.W));

        /// <summary>
        /// Uses the same four keys as a Vector4, so either kind can be read as the other.
        /// </summary>
        public Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
            GetVector4(key, defaultValue.AsVector4()).AsQuaternion();

        public Vector2Int GetVector2Int(string key, Vector2Int defaultValue) =>
            new(GetInt(key + ".x", defaultValue.X), GetInt(key + ".y", defaultValue.Y));

        public Vector3Int GetVector3Int(string key, Vector3Int defaultValue) =>
            new(GetInt(key + ".x", defaultValue.X), GetInt(key + ".y", defaultValue.Y), GetInt(key + ".z", defaultValue.Z));

        /// <summary>
        /// Remember runs before the value is set, so the key is listed by the time its value
        /// exists.
        /// </summary>
        public void SetInt(string key, int value) => Preferences.SetInt(Remember(key), value);
        public void SetFloat(string key, float value) => Preferences.SetFloat(Remember(key), value);
        public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
        public void SetString(string key, string value) => Preferences.SetString(Remember(key), value);

        public void SetVector2(string key, Vector2 value)
        {
            SetFloat(key + ".x", value.X);
            SetFloat(key + ".y", value.Y);
        }

        public void SetVector3(string key, Vector3 value)
        {
            SetVector2(key, value.XY());
            SetFloat(key + ".z", value.Z);
        }

        public void SetVector4(string key, Vector4 value)
        {
            SetVector3(key, value.AsVector3());
            SetFloat(key + ".w", value.W);
        }

        public void SetQuaternion(string key, Quaternion value) => SetVector4(key, value.AsVector4());

        public void SetVector2Int(string key, Vector2Int value)
        {
            SetInt(key + ".x", value.X);
            SetInt(key + ".y", value.Y);
        }

        public void SetVector3Int(string key, Vector3Int value)
        {
            SetVector2Int(key, new Vector2Int(value.X, value.Y));
            SetInt(key + ".z", value.Z);
        }

        /// <summary>
        /// The kind behind a key isn't recorded, so each possible form is tried; one component is
        /// enough.
        /// </summary>
        public bool HasKey(string key) => s_Suffixes.Any(suffix => Preferences.Has(key + suffix));

        /// <summary>
        /// Covers a plain value and all components at once, including ones that were not written
        /// through here.
        /// </summary>
        public void DeleteKey(string key) => Delete([.. s_Suffixes.Select(suffix => key + suffix)]);

        /// <summary>
        /// Works on a copy of the set, because Delete takes keys out of it.
        /// </summary>
        public void DeleteAll() => Delete([.. m_Written]);

        /// <summary>There is nothing to load: the preferences are read at start.</summary>
        public void LoadFromStream(Stream stream) { }

        /// <summary>
        /// The values are already in the preferences, so saving only has to flush them.
        /// </summary>
        public void SaveToStream(Stream stream) => Preferences.Flush();

        private string Remember(string key)
        {
            // Add is false for a known key, so the list is stored again only when it grows.
            if (m_Written.Add(key))
                StoreWrittenKeys();
            return key;
        }

        private void Delete(string[] keys)
        {
            foreach (var key in keys)
                Preferences.Delete(key);
            // The list is stored once for the whole batch, after the values are gone.
            m_Written.ExceptWith(keys);
            StoreWrittenKeys();
        }

        private void StoreWrittenKeys()
        {
            // With nothing left to list, the list's own key goes too, so deleting all leaves no
            // trace of it.
            if (m_Written.Count == 0)
                Preferences.Delete(k_WrittenKeys);
            else
                Preferences.SetString(k_WrittenKeys, JsonSerializer.Serialize(m_Written));
        }

        /// <summary>
        /// A missing list reads as "[]", which gives an empty set, and so does a stored JSON null.
        /// </summary>
        private static HashSet<string> ReadWrittenKeys() =>
            JsonSerializer.Deserialize<HashSet<string>>(Preferences.GetString(k_WrittenKeys, "[]")) ?? [];
    }
}
