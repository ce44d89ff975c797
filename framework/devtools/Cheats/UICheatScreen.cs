using System.Reflection;

namespace Korvel.Framework;

/// <summary>In a build with cheats, lists a control for each cheat of the registered types.</summary>
public sealed partial class UICheatScreen : Behaviour, IVerify
{
    private const BindingFlags k_StaticMembers = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public Transform m_RootControl = null!;
    /// <summary>Holds a <see cref="UIOptionControl"/>; as in the other templates, the first text is the caption.</summary>
    public SceneObject m_StringValueSelector = null!;
    public SceneObject m_Button = null!;
    public SceneObject m_Label = null!;
    /// <summary>How far the captions below a heading are moved to the right.</summary>
    public float m_ItemIndent = 100;

    /// <summary>Ignores all but a method without parameters.</summary>
    public void HandleMethod(MemberCheatInfo info)
    {
        if (info.member is MethodInfo method && method.GetParameters() is [])
            AddMethod(method, info.attribute);
    }

    /// <summary>Ignores all but a bool, float, int or enumeration that has no index and can be read and written.</summary>
    public void HandleProperty(MemberCheatInfo info)
    {
        if (info.member is not PropertyInfo { CanRead: true, CanWrite: true } property || property.GetIndexParameters() is not [])
            return;

        switch (property.GetValue(null))
        {
            case bool value: AddToggle(value, property, info.attribute); break;
            case float value: AddFloat(value, property, info.attribute); break;
            case int value: AddInt(value, property, info.attribute); break;
            case Enum value: HandleEnum(value, property, info.attribute); break;
        }
    }

    protected override void OnCreate()
    {
        if (!CheatUtility.isCheatBuild)
            return;

        var headings = CheatUtility.registeredTypes.SelectMany(FindCheats).GroupBy(HeadingOf).OrderBy(cheats => cheats.Key);
        foreach (var cheats in headings)
            AddSection(cheats.Key, cheats.OrderBy(cheat => cheat.attribute.displayName));
    }

    private static IEnumerable<MemberCheatInfo> FindCheats(Type type) =>
        from member in type.GetMembers(k_StaticMembers)
        let attribute = member.GetCustomAttribute<CheatAttribute>()
        where attribute != null
        select new MemberCheatInfo(member, attribute);

    private static string? HeadingOf(MemberCheatInfo cheat) =>
        cheat.attribute.category ?? cheat.member.DeclaringType!.GetCustomAttribute<CheatAttribute>()?.displayName;

    private static void OffsetTransform(Transform? transform, float xOffset) => transform?.LocalPosition += Axis.Right * xOffset;

    private void AddSection(string? heading, IEnumerable<MemberCheatInfo> cheats)
    {
        if (heading != null)
            AddLabel(heading);

        var controls = m_RootControl.Owner.Children;
        var first = controls.Count;
        foreach (var cheat in cheats)
        {
            HandleMethod(cheat);
            HandleProperty(cheat);
        }
        foreach (var control in controls.Skip(first))
            OffsetTransform(control.GetBelow<TextView>(includeInactive: true)?.Transform, heading == null ? 0 : m_ItemIndent);
    }

    /// <summary>Of several names for one value, the first is offered.</summary>
    private void HandleEnum(Enum value, PropertyInfo property, CheatAttribute attribute)
    {
        var fields = value.GetType().GetFields(k_StaticMembers).OrderBy(field => field.MetadataToken);
        var offered = fields.DistinctBy(field => field.GetValue(null)).ToArray();
        var values = Array.ConvertAll(offered, field => field.GetValue(null));
        AddEnum(Array.IndexOf(values, value), Array.ConvertAll(offered, field => field.Name), values, property, attribute);
    }

    /// <summary>A method or property with its mark.</summary>
    public readonly record struct MemberCheatInfo(MemberInfo member, CheatAttribute attribute);
}
