/*
 * Holds key and value pairs in a list and can write them to a stream or read them back. Each
 * setter goes through Put, which finds or adds the entry for the key and tags it with the kind of
 * value; each getter goes through Find, which needs both key and tag to match. A key therefore has
 * one value at a time, whatever its kind. SaveToStream and LoadFromStream handle the version and
 * the count, and leave the layout of a single value to Entry.
 */
using System.Text;

namespace Korvel.Framework;

public static partial class Storage
{
    /// <summary>The in-memory backend, whose getters never convert: a value of another kind counts as missing.</summary>
    private sealed partial class Data : IData
    {
        /// <summary>
        /// Written first in a stream; loading turns down lower numbers but reads higher ones with
        /// the same layout.
        /// </summary>
        private const int k_StreamVersion = 1;

        private readonly List<Entry> m_Entries = [];

        public int GetInt(string key, int defaultValue) => Find(key, Entry.Type.k_Int)?.intValue ?? defaultValue;

        public float GetFloat(string key, float defaultValue) => Find(key, Entry.Type.k_Float)?.floatValue ?? defaultValue;

        /// <summary>
        /// Shares intValue with whole numbers but not their tag: after SetInt("a", 1), GetBool("a",
        /// false) gives false.
        /// </summary>
        public bool GetBool(string key, bool defaultValue) =>
            Find(key, Entry.Type.k_Bool) is { } entry ? entry.intValue > 0 : defaultValue;

        public string GetString(string key, string defaultValue) => Find(key, Entry.Type.k_String)?.stringValue ?? defaultValue;

        public Vector2 GetVector2(string key, Vector2 defaultValue) =>
            Find(key, Entry.Type.k_Vector2)?.vector4Value.AsVector2() ?? defaultValue;

        public Vector3 GetVector3(string key, Vector3 defaultValue) =>
            Find(key, Entry.Type.k_Vector3)?.vector4Value.AsVector3() ?? defaultValue;

        public Vector4 GetVector4(string key, Vector4 defaultValue) =>
            Find(key, Entry.Type.k_Vector4)?.vector4Value ?? defaultValue;

        public Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
            Find(key, Entry.Type.k_Quaternion)?.vector4Value.AsQuaternion() ?? defaultValue;

        /// <summary>
        /// The pattern doesn't match null, so a missing entry gives the default; the third
        /// component is only filler here.
        /// </summary>
        public Vector2Int GetVector2Int(string key, Vector2Int defaultValue) =>
            Find(key, Entry.Type.k_Vector2Int)?.vectorIntValue is var (x, y, _) ? new Vector2Int(x, y) : defaultValue;

        public Vector3Int GetVector3Int(string key, Vector3Int defaultValue) =>
            Find(key, Entry.Type.k_Vector3Int)?.vectorIntValue ?? defaultValue;

        public void SetInt(string key, int value) => Put(key, Entry.Type.k_Int).intValue = value;
        public void SetFloat(string key, float value) => Put(key, Entry.Type.k_Float).floatValue = value;
        public void SetBool(string key, bool value) => Put(key, Entry.Type.k_Bool).intValue = value ? 1 : 0;
        public void SetString(string key, string value) => Put(key, Entry.Type.k_String).stringValue = value;
        public void SetVector2(string key, Vector2 value) => Put(key, Entry.Type.k_Vector2).vector4Value = value.AsVector4();
        public void SetVector3(string key, Vector3 value) => Put(key, Entry.Type.k_Vector3).vector4Value = value.AsVector4();
        public void SetVector4(string key, Vector4 value) => Put(key, Entry.Type.k_Vector4).vector4Value = value;
        public void SetVector3Int(string key, Vector3Int value) => Put(key, Entry.Type.k_Vector3Int).vectorIntValue = value;

        public void SetQuaternion(string key, Quaternion value) =>
            Put(key, Entry.Type.k_Quaternion).vector4Value = value.AsVector4();

        public void SetVector2Int(string key, Vector2Int value) =>
            Put(key, Entry.Type.k_Vector2Int).vectorIntValue = new Vector3Int(value.X, value.Y, 0);

        /// <summary>
        /// Looks at the key alone, so it can be true where a getter of another kind still gives its
        /// default.
        /// </summary>
        public bool HasKey(string key) => FindEntry(key) >= 0;

        public void DeleteKey(string key)
        {
            if (FindEntry(key) is >= 0 and var index)
                m_Entries.RemoveAt(index);
        }

        public void DeleteAll() => m_Entries.Clear();

        public void SaveToStream(Stream stream)
        {
            // The caller keeps ownership of the stream; disposing of the writer only flushes it.
            using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
            writer.Write(k_StreamVersion);
            writer.Write(m_Entries.Count);
            foreach (var entry in m_Entries)
                entry.Write(writer);
        }

        // When the stream turns out to be damaged, the entries before the damage stay.
        public void LoadFromStream(Stream stream)
        {
            // Cleared before the version check, so a stream that is turned down leaves the store
            // empty.
            m_Entries.Clear();
            using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            if (reader.ReadInt32() < k_StreamVersion)
                return;

            // The entries are added without looking for an equal key; if a stream repeats one,
            // FindEntry answers with the first.
            for (var count = reader.ReadInt32(); count > 0; count--)
                m_Entries.Add(Entry.Read(reader));
        }

        private Entry? Find(string key, byte type) =>
            FindEntry(key) is >= 0 and var i && m_Entries[i].type == type ? m_Entries[i] : null;

        /// <summary>
        /// Changes the tag of an existing entry in place: after SetInt("a", 5) and SetFloat("a",
        /// 2), GetInt("a", 9) gives 9. The setter then has to fill the field that belongs to the
        /// tag.
        /// </summary>
        private Entry Put(string key, byte type)
        {
            var index = FindEntry(key);
            if (index < 0)
                m_Entries.Add(new Entry(key));

            var entry = index < 0 ? m_Entries[^1] : m_Entries[index];
            entry.type = type;
            return entry;
        }

        private int FindEntry(string key)
        {
            // Comparing hashes first skips most string comparisons; the keys are still compared,
            // since different strings can share a hash.
            var keyId = key.GetHashCode();
            for (var i = 0; i < m_Entries.Count; i++)
            {
                if (m_Entries[i].keyId == keyId && m_Entries[i].key == key)
                    return i;
            }

            return -1;
        }
    }
}
