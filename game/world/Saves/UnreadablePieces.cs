using System.Collections.Concurrent;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

/// <summary>Takes out of a saved game each piece holding a value that this version can't read, such as a newer version's kind.</summary>
/// <remarks>
/// The piece is the nearest entry of a list around the value: an animal, a kind to accept, a medal, a number. A value outside
/// any list costs only its own element, whose field then keeps its default. The checks follow the serializer's own: names of
/// enumeration members exactly as written, numbers and truth values in the XML schema's forms.
/// </remarks>
internal static class UnreadablePieces
{
    private static readonly XName s_Nil = XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance");
    private static readonly ConcurrentDictionary<Type, Dictionary<XName, Member>> s_Members = [];

    /// <returns>One line for each piece taken out.</returns>
    public static List<string> TakeOut(XElement root, Type type)
    {
        List<string> taken = [];
        CheckRecord(root, type, taken, inEntry: false);
        return taken;
    }

    /// <returns>Inside an entry, the first value that can't be read, which costs the whole entry; otherwise null.</returns>
    private static string? CheckRecord(XElement record, Type type, List<string> taken, bool inEntry)
    {
        if (IsNil(record))
            return null;
        foreach (var child in record.Elements().ToList())
        {
            if (!MembersOf(type).TryGetValue(child.Name, out var member))
                continue;
            var fault = member.ItemName is { } itemName
                ? CheckList(child, member.ItemType!, itemName, taken)
                : Check(child, member.Type, taken, inEntry);
            if (fault == null)
                continue;
            if (inEntry)
                return fault;
            taken.Add(fault);
            child.Remove();
        }
        return null;
    }

    private static string? CheckList(XElement list, Type itemType, XName itemName, List<string> taken)
    {
        if (IsNil(list))
            return null;
        foreach (var item in list.Elements(itemName).ToList())
        {
            if (Check(item, itemType, taken, inEntry: true) is not { } fault)
                continue;
            taken.Add(IsValue(itemType) ? fault : $"{PathOf(item)} for {fault[(PathOf(item).Length + 1)..]}");
            item.Remove();
        }
        return null;
    }

    private static string? Check(XElement element, Type type, List<string> taken, bool inEntry) =>
        IsValue(type) ? (IsReadable(element, type) ? null : $"{PathOf(element)} \"{Shortened(element.Value)}\"")
        : CheckRecord(element, type, taken, inEntry);

    private static bool IsReadable(XElement element, Type type)
    {
        if (type == typeof(string))
            return !element.HasElements;
        if (element.HasElements)
            return false;
        var text = element.Value;
        if (type.IsEnum)
            return Enum.GetNames(type).Contains(text);
        try
        {
            _ = Type.GetTypeCode(type) switch
            {
                TypeCode.Int32 => XmlConvert.ToInt32(text),
                TypeCode.Int64 => XmlConvert.ToInt64(text),
                TypeCode.Single => XmlConvert.ToSingle(text),
                TypeCode.Double => XmlConvert.ToDouble(text),
                TypeCode.Boolean => XmlConvert.ToBoolean(text),
                // Left to the serializer, which then finds the whole document unreadable if it must.
                _ => (object)text,
            };
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return false;
        }
    }

    private static bool IsValue(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static bool IsNil(XElement element) => (string?)element.Attribute(s_Nil) == "true";

    private static string PathOf(XElement element) =>
        string.Join('/', element.AncestorsAndSelf().Reverse().Skip(1).Select(step => step.Name.LocalName));

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "…";

    private static Dictionary<XName, Member> MembersOf(Type type) => s_Members.GetOrAdd(type, static type =>
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly)
            .Select(field => (MemberInfo: (MemberInfo)field, field.FieldType));
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
            .Select(property => (MemberInfo: (MemberInfo)property, property.PropertyType));
        return fields.Concat(properties)
            .Where(member => member.MemberInfo.GetCustomAttribute<XmlIgnoreAttribute>() == null)
            .ToDictionary(member => XName.Get(member.MemberInfo.Name), member => Member.Of(member.MemberInfo, member.Item2));
    });

    /// <summary>A field as the serializer writes it: its type and, for a list, its items' type and element name.</summary>
    private sealed record Member(Type Type, Type? ItemType, XName? ItemName)
    {
        public static Member Of(MemberInfo member, Type type)
        {
            var itemType = type.IsArray ? type.GetElementType()
                : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
                : null;
            if (itemType == null)
                return new(type, null, null);
            var itemName = member.GetCustomAttribute<XmlArrayItemAttribute>()?.ElementName is { Length: > 0 } named
                ? named
                : DefaultItemName(itemType);
            return new(type, itemType, XName.Get(itemName));
        }

        private static string DefaultItemName(Type itemType) => Type.GetTypeCode(itemType) switch
        {
            _ when itemType.IsEnum => itemType.Name,
            TypeCode.Int32 => "int",
            TypeCode.Int64 => "long",
            TypeCode.Single => "float",
            TypeCode.Double => "double",
            TypeCode.Boolean => "boolean",
            TypeCode.String => "string",
            _ => itemType.Name,
        };
    }
}
