namespace Lumbrae.Engine;

/// <summary>A node, or a component standing for its node, so that views can place and nest either alike.</summary>
public interface IElement
{
    Node Node { get; }
}
