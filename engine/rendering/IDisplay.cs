namespace Korvel.Engine;

/// <summary>The surface that the host shows frames on.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }
}
