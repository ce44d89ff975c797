namespace Korvel.Framework;

/// <summary>A route that <see cref="DbgDraw.NavPath"/> can draw.</summary>
public interface INavigationPath
{
    /// <summary>Writes as many of its corners as fit, in order, and answers how many that was.</summary>
    int CopyCornersTo(Span<Vector3> corners);
}
