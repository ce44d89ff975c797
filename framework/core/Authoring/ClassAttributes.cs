namespace Korvel.Framework;

/// <summary>A description of the class for authoring tools to show.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClassCommentAttribute(string text) : Attribute
{
    public string text { get; set; } = text;
}

/// <summary>Where authoring tools list the component or asset in their menus.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class EditorMenuAttribute(string path) : Attribute
{
    public string path { get; } = path;

    /// <summary>The name proposed for a new asset's file.</summary>
    public string? fileName { get; init; }
}
