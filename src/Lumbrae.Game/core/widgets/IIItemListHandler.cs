namespace Common.UI;

/// <summary>The source of a <see cref="PerformedItemList"/>.</summary>
public interface IIItemListHandler
{
    int ItemCount { get; }

    /// <summary>May give the same node again for an index that it has given before.</summary>
    Node? GetItem(int index);

    /// <summary>Asks for more items, because every page is shown.</summary>
    void LoadItem();
}
