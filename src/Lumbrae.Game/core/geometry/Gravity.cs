namespace Lumbrae.Game.Core;

/// <summary>One of the eight directions on the board, as a set of bits. Up is +y and right is +x.</summary>
[Flags]
public enum Gravity
{
    none = 0,
    center = none,
    top = 1,
    bottom = 2,
    left = 4,
    right = 8,
    topLeft = top | left,
    bottomLeft = bottom | left,
    topRight = top | right,
    bottomRight = bottom | right,
    mask = top | bottom | left | right,
}
