namespace Korvel.Framework;

/// <summary>Whether a stopped sound finishes the clips that its config names, or fades out at once.</summary>
public enum SoundStopMode { AsAuthored = 0, Hard = 1 }
