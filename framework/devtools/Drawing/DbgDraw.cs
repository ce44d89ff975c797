namespace Korvel.Framework;

/// <summary>Draws lines and shapes over the scene for developers, from anywhere; a release build leaves the calls out.</summary>
public static partial class DbgDraw
{
    private static DbgDrawInternal? s_Instance;

    /// <summary>While off, nothing is queued or drawn, and what is already queued doesn't age.</summary>
    public static bool isEnabled { get; set; }

    public static Color xAxisColor { get; set; } = Color.Red;
    public static Color yAxisColor { get; set; } = Color.Green;
    public static Color zAxisColor { get; set; } = Color.Blue;

    public static bool isEnabledAndPlaying => isEnabled && App.IsStarted;

    /// <summary>Goes away with its scene, and all its jobs with it.</summary>
    internal static DbgDrawInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(DbgDrawInternal));

    private static DbgDrawInternal? activeInstance => isEnabledAndPlaying ? instance : null;

    /// <summary>Drops the expired jobs before any other component can queue this frame's.</summary>
    internal sealed class DbgDrawPreInternal : Behaviour
    {
        private DbgDrawInternal m_DbgDrawInternal = null!;

        public override int ExecutionOrder => int.MinValue;

        protected override void OnCreate() => m_DbgDrawInternal = Require<DbgDrawInternal>();

        protected override void OnFrame() => m_DbgDrawInternal.RemoveDeadJobs();
    }
}
