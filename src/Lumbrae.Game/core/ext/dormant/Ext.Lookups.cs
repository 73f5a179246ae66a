using System.Globalization;

namespace Lumbrae.Game.Core;

public static partial class Ext
{
    /// <summary>Visits the node and all below it, inactive ones included.</summary>
    public static void forAllComponents(this Node go, Action<Node> fn) => go.Subtree().ToList().ForEach(fn);

    /// <summary>Looks at the node itself first.</summary>
    public static T? findInParents<T>(this Node go)
        where T : class => go.GetAbove<T>();

    /// <summary>Begins at the parent of the component's node.</summary>
    public static T? findInParents<T>(this Component transform)
        where T : class => transform.Node.Parent?.GetAbove<T>();

    /// <summary>Acts on the component of the nearest ancestor that has one.</summary>
    public static T? doForParents<T>(this IElement transform, Action<T> action)
        where T : class
    {
        var found = transform.Node.Parent?.GetAbove<T>();
        if (found is not null)
            action(found);
        return found;
    }

    /// <summary>Reads a bool, int, long, float or string, converting the stored value; an empty one is missing.</summary>
    public static T tryOrDef<T>(this IReadOnlyDictionary<string, object?> dict, string key, T def)
    {
        if (dict.GetValueOrDefault(key) is not { } value || value is "")
            return def;
        if (typeof(T) == typeof(string))
            return (T)(object)Convert.ToString(value, CultureInfo.InvariantCulture)!;
        if (def is bool or int or long or float)
            return (T)Convert.ChangeType(value, def.GetType(), CultureInfo.InvariantCulture);
        Util.err(typeof(T).Name + "is not supported ");
        return def;
    }
}
