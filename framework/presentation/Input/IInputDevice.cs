namespace Korvel.Framework;

/// <summary>One of the sources that <see cref="GamePad"/> merges.</summary>
public interface IInputDevice
{
    void Initialize() { }

    /// <summary>Replaces the whole record with this frame's readings.</summary>
    void Update(ref LowLevelInputState state);

    /// <summary>Called in every frame while a vibration lasts; a device without motors ignores it.</summary>
    void SetVibration(float a, float b) { }
}
