/*
 * Pairs a position with whether it was reached, compared by value.
 */
namespace BC.Veltrani.Gameplay;

public readonly record struct PathPoint(Vector2 Point, bool WasVisited = false);
