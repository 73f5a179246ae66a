/*
 * A pair of integer coordinates, compared by value.
 */
namespace Lumbrae.Game.Core;

public record struct Point(int X, int Y);
