namespace view.common;

public interface IBaseItemListHandler
{
    int getListItemCount(int listId);
}

/// <summary>A source that makes one node for each item.</summary>
public interface IItemListHandler : IBaseItemListHandler
{
    Node getListItem(int listId, int index);
}

/// <summary>A source that refills nodes as they scroll out of view.</summary>
public interface IItemListRecycleHandler : IBaseItemListHandler
{
    /// <param name="itemWillUpdate">The node to refill; null asks for a new one.</param>
    Node getListItem(int listId, int index, Node? itemWillUpdate);
}
