/*
 * Holds one value of any supported kind together with its key, and knows its binary layout. The
 * tag decides which field counts: vectors of floats and quaternions share vector4Value, both
 * integer vectors share vectorIntValue, and a bool lives in intValue. Write and ReadValue are
 * mirror images, so a change to the order or width in one needs the same change in the other. Read
 * takes the tag and key first, because the tag tells ReadValue how many bytes follow.
 */
namespace Korvel.Framework;

public static partial class Storage
{
    private sealed partial class Data
    {
        /// <summary>One stored value; in a stream it is its tag, its key and then only the fields of its kind.</summary>
        private sealed class Entry(string key)
        {
            /// <summary>The tags of the kinds of value, as they stand in streams.</summary>
            public static class Type
            {
                /// <summary>
                /// Stored streams hold these numbers, so changing one would make older data read as
                /// another kind. The tags from k_Vector2 to k_Quaternion must also stay adjacent,
                /// because reading and writing treat them as a range.
                /// </summary>
                public const byte k_None = 0;
                public const byte k_Int = 1;
                public const byte k_Float = 2;
                public const byte k_String = 3;
                public const byte k_Bool = 4;
                public const byte k_Vector2 = 5;
                public const byte k_Vector3 = 6;
                public const byte k_Vector4 = 7;
                public const byte k_Quaternion = 8;
                public const byte k_Vector2Int = 9;
                public const byte k_Vector3Int = 10;
            }

            public readonly string key = key;
            /// <summary>
            /// Computed anew for each entry and left out of streams, because string hashes differ
            /// between runs of the program.
            /// </summary>
            public readonly int keyId = key.GetHashCode();
            public byte type = Type.k_None;
            public float floatValue;
            public int intValue;
            public string stringValue = "";
            public Vector4 vector4Value;
            public Vector3Int vectorIntValue;

            /// <summary>
            /// Only meaningful for the float kinds; the 4 covers both k_Vector4 and k_Quaternion.
            /// </summary>
            private int FloatCount => type switch { Type.k_Vector2 => 2, Type.k_Vector3 => 3, _ => 4 };

            public static Entry Read(BinaryReader reader)
            {
                var type = reader.ReadByte();
                var entry = new Entry(reader.ReadString()) { type = type };
                entry.ReadValue(reader);
                return entry;
            }

            public void Write(BinaryWriter writer)
            {
                // An int under the key "hp" takes 8 bytes: one for the tag, one for the key's
                // length, two for its letters and four for the value.
                writer.Write(type);
                writer.Write(key);
                switch (type)
                {
                    case Type.k_Int: writer.Write(intValue); break;
                    case Type.k_Float: writer.Write(floatValue); break;
                    case Type.k_String: writer.Write(stringValue); break;
                    // One byte is enough, since SetBool stores only 0 or 1.
                    case Type.k_Bool: writer.Write((sbyte)intValue); break;
                    case >= Type.k_Vector2 and <= Type.k_Quaternion:
                        for (var i = 0; i < FloatCount; i++)
                            writer.Write(vector4Value[i]);
                        break;
                    case Type.k_Vector2Int or Type.k_Vector3Int:
                        writer.Write(vectorIntValue.X);
                        writer.Write(vectorIntValue.Y);
                        if (type == Type.k_Vector3Int)
                            writer.Write(vectorIntValue.Z);
                        break;
                    default:
                        // An entry still tagged k_None ends up here too, after its tag and key
                        // have been written.
                        throw UnknownType();
                }
            }

            private void ReadValue(BinaryReader reader)
            {
                switch (type)
                {
                    case Type.k_Int: intValue = reader.ReadInt32(); break;
                    case Type.k_Float: floatValue = reader.ReadSingle(); break;
                    case Type.k_String: stringValue = reader.ReadString(); break;
                    case Type.k_Bool: intValue = reader.ReadSByte(); break;
                    case >= Type.k_Vector2 and <= Type.k_Quaternion:
                        for (var i = 0; i < FloatCount; i++)
                            vector4Value[i] = reader.ReadSingle();
                        break;
                    case Type.k_Vector2Int or Type.k_Vector3Int:
                        // The tuple is evaluated from left to right, which keeps X before Y as in
                        // Write.
                        var (x, y) = (reader.ReadInt32(), reader.ReadInt32());
                        vectorIntValue = new Vector3Int(x, y, type == Type.k_Vector3Int ? reader.ReadInt32() : 0);
                        break;
                    default:
                        // The size of an unknown value can't be told, so the entries after it
                        // couldn't be found either.
                        throw UnknownType();
                }
            }

            private NotImplementedException UnknownType() => new($"entry.type '{type}' ({type}) not supported yet.");
        }
    }
}
