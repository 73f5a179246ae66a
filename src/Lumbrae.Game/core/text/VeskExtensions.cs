namespace Common.Extensions.Vesk;

public static partial class VeskExtensions
{
    /// <summary>The names of the node and its nearest ancestors, outermost first, such as Canvas/Panel/Logo.</summary>
    public static string GetObjectPathInScene(this Node transform, int maxDeep)
    {
        var names = new Stack<string>();
        // The stage's root is no part of any scene.
        for (
            var node = transform;
            node is not null && node != App.Current.Stage.Root && names.Count < maxDeep;
            node = node.Parent
        )
            names.Push(node.Name);
        return string.Join('/', names);
    }
}
