namespace Korvel.Framework;

/// <summary>Tells authoring tools how to draw or limit a field; it has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorFieldAttribute : Attribute;

/// <summary>The field holds the name of an animator's layer.</summary>
public sealed class AnimatorLayerNameAttribute : InspectorFieldAttribute;

/// <summary>The field holds the name of an animator's state.</summary>
public sealed class AnimatorStateNameAttribute : InspectorFieldAttribute;

/// <summary>The field holds the name of a bone in the object's skeleton.</summary>
public sealed class BoneNameAttribute : InspectorFieldAttribute;

/// <summary>The field holds the name of a scene.</summary>
public sealed class SceneNameAttribute : InspectorFieldAttribute;

/// <summary>The field holds, as text, the identifier of an asset of the given type.</summary>
public sealed class AssetGUIDAttribute(Type assetType) : InspectorFieldAttribute
{
    public Type assetType { get; set; } = assetType;
}

/// <summary>The field holds the <see cref="AssetId"/> of an asset of the given type.</summary>
public sealed class AssetIdAttribute(Type type) : InspectorFieldAttribute
{
    public Type type { get; set; } = type;
}

/// <summary>The field's value is picked from the assets in a folder.</summary>
public sealed class AssetPopupAttribute : InspectorFieldAttribute
{
    public string directory { get; set; } = "assets";
    public SearchOption searchOption { get; set; } = SearchOption.TopDirectoryOnly;
    public string strip { get; set; } = "config_,category_,module_,category";
    public bool flatten { get; set; }
}

/// <summary>The field's number is kept between two limits.</summary>
public sealed class ClampAttribute(float min, float max) : InspectorFieldAttribute
{
    public float min { get; set; } = min;
    public float max { get; set; } = max;
}

/// <summary>The field is edited as a set of flags.</summary>
public sealed class EnumMaskAttribute(Type type) : InspectorFieldAttribute
{
    public Type enumType = type;
}

/// <summary>The field is filled from an open-file dialog.</summary>
public sealed class OpenFileDialogAttribute : InspectorFieldAttribute
{
    public string title { get; set; } = "Open File...";
    public string directory { get; set; } = "assets/";

    /// <summary>Pairs of a label and a pattern.</summary>
    public string[] filters { get; set; } = ["All Files", "*.*"];
}
