namespace Korvel.Framework;

/// <summary>What one update of a task came to; tasks can't fail.</summary>
public enum TaskResult
{
    None = 0,
    Running = 1,
    Success = 2,
}
