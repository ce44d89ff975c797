namespace Korvel.Framework;

/// <summary>The identity by which a shake finds the layer that it moves.</summary>
[EditorMenu("Korvel/Camera Shake/Camera Shake Layer Id")]
public sealed class CameraShakeLayerId : DataAsset;
