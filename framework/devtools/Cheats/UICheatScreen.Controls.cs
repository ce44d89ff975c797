/*
 * Builds the cheat screen's controls from copies of template objects and ties them to static
 * members by reflection. Toggles, numbers and enumerations all end in AddEnum, where the
 * selector's index picks the value to write to the property; numbers are first laid out as a list
 * of steps. A control takes the current value once, when it is made, and its copy stays inactive
 * until it is filled in.
 */
using System.Globalization;
using System.Reflection;

namespace Korvel.Framework;

// One control for each kind of cheat.
public sealed partial class UICheatScreen
{
    /// <summary>
    /// The order has to match the values false and true in AddToggle.
    /// </summary>
    private static readonly string[] s_BoolValues = ["Off", "On"];

    public void AddLabel(string text)
    {
        var label = GetTemplate(m_Label, text);
        SetControlText(label, text);
        label.Active = true;
    }

    public void AddMethod(MethodInfo method, CheatAttribute attribute)
    {
        var control = GetTemplate(m_Button, attribute.displayName);
        var button = control.GetBelow<Button>(includeInactive: true)!;
        SetControlText(button.Owner, attribute.displayName);
        // Invoking with neither target nor arguments needs a static method without parameters,
        // which FindCheats and HandleMethod see to.
        button.Clicked += () => method.Invoke(null, null);
        control.Active = true;
    }

    public void AddToggle(bool value, PropertyInfo property, CheatAttribute attribute) =>
        AddEnum(value ? 1 : 0, s_BoolValues, [false, true], property, attribute);

    public void AddFloat(float value, PropertyInfo property, CheatAttribute attribute)
    {
        var (min, max, increment) = (attribute.minFloat, attribute.maxFloat, attribute.incrementFloat);
        var values = Array.ConvertAll(Steps((decimal)min, (decimal)max, (decimal)increment), step => (float)step);
        // From 0 to 1 by 0.3 the values are 0, 0.3, 0.6, 0.9 and 1. Rounding alone would put 1 at
        // step 3, which is 0.9, so the maximum is sent past the end and clamped to the last place.
        AddNumber(value >= max ? int.MaxValue : (int)MathF.Round((value - min) / increment), values, property, attribute);
    }

    public void AddInt(int value, PropertyInfo property, CheatAttribute attribute)
    {
        var (min, max, increment) = (attribute.minInt, attribute.maxInt, attribute.incrementInt);
        var values = Array.ConvertAll(Steps(min, max, increment), step => (int)step);
        // The long keeps the difference from overflowing. Division drops the remainder, so in
        // steps of 10 from 0, 37 is shown as 30, but the property keeps 37 until the control
        // changes.
        AddNumber(value >= max ? int.MaxValue : ((long)value - min) / increment, values, property, attribute);
    }

    /// <param name="value">The place of the current value among the others, or -1.</param>
    public void AddEnum<T>(int value, string[] names, T[] values, PropertyInfo property, CheatAttribute attribute) =>
        GetStringSelectorControl(value, names, attribute.displayName).onChanged +=
            control => property.SetValue(null, values[control.valueIndex]);

    public UIOptionControl GetStringSelectorControl(int value, string[] names, string controlName)
    {
        var selector = GetTemplate(m_StringValueSelector, controlName);
        var control = selector.GetBelow<UIOptionControl>(includeInactive: true)!;
        control.stringValues = names;
        // This is -1 for an enumeration value without a name, such as a combination of flags.
        // AddEnum subscribes only afterwards, so setting it here doesn't write to the property.
        control.valueIndex = value;
        SetControlText(control.Owner, controlName);
        selector.Active = true;
        return control;
    }

    /// <summary>The last step is cut short to end on the maximum. In decimals, three steps of 0.1 are exactly 0.3.</summary>
    private static decimal[] Steps(decimal min, decimal max, decimal increment) =>
        [.. Enumerable.Range(0, (int)Math.Ceiling((max - min) / increment) + 1).Select(i => Math.Min(min + increment * i, max))];

    private static void SetControlText(SceneObject control, string text) =>
        control.GetBelow<TextView>(includeInactive: true).SetText(text);

    private void AddNumber<T>(long step, T[] values, PropertyInfo property, CheatAttribute attribute) where T : IFormattable
    {
        // The invariant culture gives a decimal point in any language.
        var names = Array.ConvertAll(values, value => value.ToString(null, CultureInfo.InvariantCulture));
        AddEnum((int)Math.Clamp(step, 0, values.Length - 1), names, values, property, attribute);
    }

    /// <summary>The copy is inactive, so that setting it up makes no sound and takes no focus.</summary>
    private SceneObject GetTemplate(SceneObject template, string name)
    {
        var copy = template.CopyDetached();
        (copy.Name, copy.Active) = (name, false);
        // AddSection indents the children past its earlier count, so copies have to be added at
        // the end.
        return m_RootControl.Owner.Add(copy);
    }
}
