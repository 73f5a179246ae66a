/*
 * A mutable pair of integers with arithmetic by component and equality by value. The operators
 * that take a plain integer spread it over both components and defer to the vector forms, and the
 * greater-than operators swap their operands and defer to the less-than ones. Width and height are
 * other names for x and y, so writing one changes the other.
 */
namespace Lumbrae.Game.Core;

/// <summary>An integer vector: a cell, a step between cells, or the size of a board.</summary>
public record struct Ivec2
{
    public static readonly Ivec2 zero = new(0);
    public static readonly Ivec2 one = new(1);
    public static readonly Ivec2 two = new(2);
    /// <summary>
    /// An ordinary value: a real step of -1 on both axes compares equal to it.
    /// </summary>
    public static readonly Ivec2 err = new(-1);

    public int x;
    public int y;

    public Ivec2(int x, int y) => (this.x, this.y) = (x, y);

    public Ivec2(int a)
        : this(a, a) { }

    public int width
    {
        readonly get => x;
        set => x = value;
    }
    public int height
    {
        readonly get => y;
        set => y = value;
    }
    public readonly int min => Math.Min(x, y);
    public readonly int max => Math.Max(x, y);

    public static Ivec2 operator +(Ivec2 a, Ivec2 b) => new(a.x + b.x, a.y + b.y);

    public static Ivec2 operator -(Ivec2 a, Ivec2 b) => new(a.x - b.x, a.y - b.y);

    public static Ivec2 operator *(Ivec2 a, Ivec2 b) => new(a.x * b.x, a.y * b.y);

    public static Ivec2 operator +(Ivec2 a, int b) => a + new Ivec2(b);

    public static Ivec2 operator -(Ivec2 a, int b) => a - new Ivec2(b);

    public static Ivec2 operator *(Ivec2 a, int b) => a * new Ivec2(b);

    public static Ivec2 operator +(int a, Ivec2 b) => new Ivec2(a) + b;

    /// <summary>
    /// The order matters here: 5 - (2, 3) is (3, 2).
    /// </summary>
    public static Ivec2 operator -(int a, Ivec2 b) => new Ivec2(a) - b;

    public static Ivec2 operator *(int a, Ivec2 b) => new Ivec2(a) * b;

    // A comparison holds only when it holds for both components, so two vectors may be in no order at all.
    public static bool operator <(Ivec2 a, Ivec2 b) => a.x < b.x && a.y < b.y;

    /// <summary>
    /// Not the negation of &lt;=: for (1, 3) and (2, 2) both are false.
    /// </summary>
    public static bool operator >(Ivec2 a, Ivec2 b) => b < a;

    public static bool operator <=(Ivec2 a, Ivec2 b) => a.x <= b.x && a.y <= b.y;

    public static bool operator >=(Ivec2 a, Ivec2 b) => b <= a;

    /// <summary>Truncates towards zero.</summary>
    public static explicit operator Ivec2(Vector2 v) => new((int)v.X, (int)v.Y);

    public static explicit operator Vector2(Ivec2 v) => new(v.x, v.y);

    /// <summary>
    /// Each component is clamped by itself. Math.Clamp throws if min exceeds max in either one.
    /// </summary>
    public static Ivec2 Clamp(Ivec2 a, Ivec2 min, Ivec2 max) =>
        new(Math.Clamp(a.x, min.x, max.x), Math.Clamp(a.y, min.y, max.y));

    /// <summary>
    /// Reduces a vector to a step of -1, 0 or 1 on each axis: (5, -2) gives (1, -1).
    /// </summary>
    public static Ivec2 Sign(Ivec2 a) => new(Math.Sign(a.x), Math.Sign(a.y));

    /// <summary>
    /// Changes this instance in place. On a copy, such as an element read from a List, the stored
    /// value stays as it was.
    /// </summary>
    public void assign(int a, int b) => (x, y) = (a, b);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}]");
}
