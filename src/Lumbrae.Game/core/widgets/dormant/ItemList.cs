namespace view.common;

/// <summary>
/// A scroll view of equal cells that come from a source. The list, its content and the items all have their pivot
/// at the upper left.
/// </summary>
public sealed partial class ItemList : ScrollView
{
    public int id;
    public IBaseItemListHandler? listDelegate;
    public Vector2 fixedItemSize;
    public int colmCount = 1;

    /// <summary>The list takes the size of its content.</summary>
    public bool fitContent;

    private readonly List<Node> _allItems = [];
    private readonly Dictionary<Node, int> _itemPosIndexDic = [];
    private Routine? _showItemCorou;

    private int Count => listDelegate?.getListItemCount(id) ?? 0;

    /// <param name="waitTimeForItem">Seconds between one new item and the next.</param>
    /// <param name="posNormalize">Where to scroll to, 1 being the top; -1 stays where the list is.</param>
    public void showItems(float waitTimeForItem = 0, float posNormalize = -1)
    {
        StopRoutines();
        calcScale();
        if (posNormalize == -1)
            posNormalize = _allItems.Count > 0 ? NormalizedPosition.Y : 1;
        NormalizedPosition = NormalizedPosition with { Y = posNormalize };
        if (Recycler is null)
            removeItems();
        _showItemCorou = StartRoutine(FillSlots(waitTimeForItem));
    }

    public void addItem(Node item, int index = -1)
    {
        var slot = index >= 0 && getItemByIndex(index) is not null ? Math.Min(index, _allItems.Count) : _allItems.Count;
        _allItems.Insert(slot, item);
        _itemPosIndexDic[item] = slot;
    }

    public void removeItem(Node item)
    {
        Discard(item);
        alignItems();
    }

    public void removeItemByIndex(int index)
    {
        if (getItemByIndex(index) is { } item)
            removeItem(item);
    }

    public void removeItems()
    {
        _showItemCorou?.Stop();
        foreach (var item in _allItems.ToArray())
            Discard(item);
    }

    public void updateItem(int index)
    {
        if (getItemByIndex(index) is not { } shown)
            return;
        var item = Fetch(index, shown);
        if (item != shown)
        {
            _allItems.Insert(_allItems.IndexOf(shown), item);
            Discard(shown);
        }
        setItemPosition(item, index);
    }

    public Node? getItemByIndex(int index) => _allItems.Find(item => getIndexByItem(item) == index);

    /// <summary>-1 for a node that is not in the list.</summary>
    public int getIndexByItem(Node item) => _itemPosIndexDic.GetValueOrDefault(item, -1);

    public IReadOnlyList<Node> getAllItems() => _allItems;

    public void alignItems()
    {
        for (var slot = 0; slot < _allItems.Count; slot++)
            setItemPosition(_allItems[slot], slot);
        recycleControl(0, true);
    }

    public void setItemPosition(Node item, int index)
    {
        if (item.Parent != Content)
            Content.Add(item);
        // Rounding down keeps a recycled item that waits above the first row in its own column.
        var row = (int)MathF.Floor((float)index / colmCount);
        item.Scaled(1).LocalPosition = fixedItemSize * new Vector2(index - row * colmCount, -row);
        _itemPosIndexDic[item] = index;
    }

    /// <summary>Sizes the content to hold every item.</summary>
    public void calcScale()
    {
        var rows = (Count + colmCount - 1) / colmCount;
        var (min, max) = (new Vector2(0, -fixedItemSize.Y * rows), new Vector2(fixedItemSize.X * colmCount, 0));
        // Resizing must not scroll the list.
        var scrolled = Content.Position;
        Content.SetOffsets(min + scrolled, max + scrolled);
        if (fitContent)
            Node.SizeDelta = max - min;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_isVertical, _isHorizontal) = (Vertical, Horizontal);
    }

    protected override void OnDestroy()
    {
        listDelegate = null;
        removeItems();
    }

    private IEnumerator<Wait> FillSlots(float waitTimeForItem)
    {
        _showingItemCount = Recycler is null ? Count : Math.Min(Count, RecycledCount);
        _oldPosY = Content.ScreenPosition.Y;
        if (Count == 0)
            yield return Wait.Frame;
        for (var slot = 0; slot < _showingItemCount; slot++)
        {
            var existing = _allItems.ElementAtOrDefault(slot);
            var item = Fetch(slot, existing);
            if (item != existing)
            {
                _allItems.Insert(slot, item);
                if (waitTimeForItem > 0)
                    yield return Wait.Seconds(waitTimeForItem);
            }
            setItemPosition(item, slot);
        }
        recycleControl(0, true);
    }

    private Node Fetch(int index, Node? existing) =>
        Recycler?.getListItem(id, index, existing) ?? ((IItemListHandler)listDelegate!).getListItem(id, index);

    private void Discard(Node item)
    {
        item.Destroy();
        _allItems.Remove(item);
        _itemPosIndexDic.Remove(item);
    }
}
