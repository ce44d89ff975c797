namespace Lumbrook.Content;

/// <summary>Marks the ribbon that names a window, which the professor's speech leaves in view.</summary>
[ListedWhileRunning]
public sealed class WindowTitle : Behaviour;
