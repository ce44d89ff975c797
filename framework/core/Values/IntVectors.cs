namespace Korvel.Framework;

/// <summary>A 2D vector of whole numbers.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A 3D vector of whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
