/*
 * Gives IVerify.Verify implementations the checks and reports they can call, all with empty bodies
 * here. Each method is conditional on the editor symbol, which counts where the calling code is
 * compiled and not here. Without that symbol the compiler removes the call together with the
 * evaluation of its arguments, so no argument may do work that the game needs.
 */
using System.Diagnostics;

namespace Korvel.Framework;

// The vocabulary of verification. The checks belong to the authoring tools, and a game build drops every call to them.
public sealed partial class VerifyArgs
{
    /// <summary>
    /// A conditional method must return void, so a check can't hand its outcome back, and code
    /// after it can't count on the object being non-null.
    /// </summary>
    [Conditional(BuildSwitches.Editor)]
    public void AssertNotNull(EngineObject context, object? obj, string fieldName) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertNotEmpty(EngineObject context, string? str, string fieldName) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertFileExists(EngineObject context, string filePath, string format, params object?[] args) { }

    /// <summary>
    /// No parameter mentions T, so the caller has to write it out, as in
    /// AssertRequireComponent&lt;Graphic&gt;(...). It has no constraint, so an interface will do as
    /// well.
    /// </summary>
    [Conditional(BuildSwitches.Editor)]
    public void AssertRequireComponent<T>(EngineObject context, SceneObject target, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertRequireComponentInChildren<T>(
        EngineObject context, SceneObject target, string format, params object?[] args)
    { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertRequireComponentInParent<T>(
        EngineObject context, SceneObject target, string format, params object?[] args)
    { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertRequireBoneInParent(
        EngineObject context, SceneObject target, string boneName, string format, params object?[] args)
    { }

    /// <summary>
    /// Takes the base type Graphic, so a TextView fits, but so does a graphic that shows no text.
    /// </summary>
    [Conditional(BuildSwitches.Editor)]
    public void AssertUITextComponent(EngineObject context, Graphic? component, string fieldName) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertAssetGUID(EngineObject context, string assetGUID, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertSceneName(EngineObject context, string sceneName, string format, params object?[] args) { }

    /// <summary>
    /// For fields that hold a SceneReference, such as ApplicationEntry.m_Scene; a scene kept as
    /// plain text goes to AssertSceneName.
    /// </summary>
    [Conditional(BuildSwitches.Editor)]
    public void AssertSceneReference(EngineObject context, SceneReference sceneRef, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertIsTemplate(EngineObject context, EngineObject? obj, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertAnimatorState(
        EngineObject context, Animator? animator, AnimatorGraph? runtimeController, string stateName, string layerName)
    { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertAnimatorLayer(
        EngineObject context, Animator? animator, AnimatorGraph? runtimeController, string layerName)
    { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertAnimatorParameter(
        EngineObject context, Animator? animator, AnimatorGraph? runtimeController, string parameterName,
        AnimatorParameterType parameterType)
    { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertEngineEvent(EngineObject context, Delegate? e, string fieldName) { }

    /// <summary>
    /// The condition goes with the call: in Assert(this, list.Remove(item), "...") the item would
    /// stay in the list in a game build. The context may be null or a plain object, unlike in the
    /// checks that want an EngineObject.
    /// </summary>
    [Conditional(BuildSwitches.Editor)]
    public void Assert(object? context, bool condition, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void AssertWarning(object? context, bool condition, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void Error(object? context, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void Warning(object? context, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void Log(object? context, string format, params object?[] args) { }

    [Conditional(BuildSwitches.Editor)]
    public void LogSummary(float duration, string what, string report) { }

    /// <summary>The kind of parameter that an animator is expected to have.</summary>
    public enum AnimatorParameterType
    {
        /// <summary>
        /// The values are implicit and follow the order, Float = 0 to Trigger = 3, so a member
        /// inserted in between renumbers those after it.
        /// </summary>
        Float,
        Int,
        Bool,
        Trigger,
    }
}
