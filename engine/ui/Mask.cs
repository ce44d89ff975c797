namespace Korvel.Engine;

/// <summary>Hides whatever of its descendants lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Behaviour;
