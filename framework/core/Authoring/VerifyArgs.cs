/*
 * Carries the settings of a verification and gathers its findings in three lists by severity.
 * CreateMessage only builds a message; the caller has to add it to errors, warnings or logs. The
 * platforms mask is tested through ContainsPlatform.
 */
using System.Globalization;

namespace Korvel.Framework;

/// <summary>The settings and findings of one verification.</summary>
public sealed partial class VerifyArgs
{
    public EngineObject? mainAsset;
    public bool isSceneObject;
    public bool useConsole;
    public bool addTypeName = true;
    public bool addPath;
    public bool fromInspector;
    public EVerifyPlatforms platforms = EVerifyPlatforms.Desktop | EVerifyPlatforms.NintendoSwitch;
    public bool hasProcessed;
    public IVerifyAssetFilter? assetFilter;
    public List<Message> errors = [];
    public List<Message> warnings = [];
    public List<Message> logs = [];

    /// <summary>
    /// One shared flag is enough, so a mask of Desktop and another platform passes while only
    /// Desktop is set. A mask of 0 gives false.
    /// </summary>
    public bool ContainsPlatform(EVerifyPlatforms mask) => (platforms & mask) != 0;

    /// <summary>
    /// The context isn't used, so targetType and targetPath stay empty until the caller fills them.
    /// </summary>
    public Message CreateMessage(object? context, string format, params object?[] args) =>
        new() { text = string.Format(CultureInfo.InvariantCulture, format, args) };

    /// <summary>Null: a game build holds no script assets.</summary>
    public object? FindScriptOfType(Type type) => null;

    public object? ProcessContext(object? context) => context;

    /// <summary>One finding, ordered by path, type and text.</summary>
    public sealed class Message : IComparable<Message>
    {
        public string text = "";
        public string targetType = "";
        public string targetPath = "";

        public int CompareTo(Message? other) =>
            other == null ? -1 : (targetPath, targetType, text).CompareTo((other.targetPath, other.targetType, other.text));

        public override string ToString() => text;
    }
}
