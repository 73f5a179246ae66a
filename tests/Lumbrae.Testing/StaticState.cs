/*
 * Puts static fields back to the values they had when this class was first used, so that use has
 * to come before the game changes any. Building Resets reads each field once and keeps an action
 * that restores it, and Reset runs them all.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumbrae.Testing;

/// <summary>
/// The one place that resets the game's static state. It notes every static field as a new process has it and puts
/// that back, so a new field cannot be forgotten.
/// </summary>
public static class StaticState
{
    /// <summary>
    /// Must stay above Resets, whose initializer already calls it through ResetOf.
    /// </summary>
    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(
        nameof(MemberwiseClone),
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    /// <summary>
    /// Constants cannot be set, and fields of open generic types cannot be read. Only types are
    /// filtered as compiler-generated, so the backing fields of static auto-properties are
    /// included.
    /// </summary>
    private static readonly Action[] Resets =
    [
        .. new[] { typeof(LumbraeGame).Assembly, typeof(StandInServices).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type.Namespace is not null
                && !type.ContainsGenericParameters
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            )
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral)
            .Select(ResetOf),
    ];

    public static void Reset() => Array.ForEach(Resets, reset => reset());

    private static Action ResetOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        // Only a collection that starts empty is emptied again; the contents of others are not
        // restored.
        var clear =
            first is IEnumerable items && !items.Cast<object>().Any() ? first.GetType().GetMethod("Clear", []) : null;
        var isGameObject =
            first?.GetType() is { IsClass: true } type
            && type.Assembly == field.DeclaringType!.Assembly
            && first is not Delegate;
        var pristine = isGameObject ? ShallowCopy.Invoke(first, null) : first;
        return () =>
        {
            if (clear is { IsStatic: false })
                clear.Invoke(first, null);
            // A new copy each time keeps the pristine one unchanged for later resets. The copies
            // are shallow and share what they refer to. Read-only fields cannot be set, so for
            // them clearing is all that happens.
            if (!field.IsInitOnly)
                field.SetValue(null, isGameObject ? ShallowCopy.Invoke(pristine, null) : first);
        };
    }
}
