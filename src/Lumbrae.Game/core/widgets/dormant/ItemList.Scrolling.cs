namespace view.common;

public sealed partial class ItemList
{
    /// <summary>Rows kept beyond those in view.</summary>
    public int showingExtraItemMultiplyToRecycle = 2;

    /// <summary>Scrolls while the pointer is near the top or bottom edge, instead of by dragging.</summary>
    public bool pointerMoveActive;
    public float pointerMoveSpeed = 1;
    public Vector2 pointerMoveOffset = new(100);

    private bool _isVertical;
    private bool _isHorizontal;
    private int _showingItemCount;
    private float _oldPosY;

    private IItemListRecycleHandler? Recycler => listDelegate as IItemListRecycleHandler;

    private int _itemShowCapacity => Cells(Node.Height, fixedItemSize.Y) * colmCount;

    private int RecycledCount => _itemShowCapacity + colmCount * showingExtraItemMultiplyToRecycle;

    /// <summary>Moves the items that have left the view to its other end, and has the source refill them.</summary>
    /// <param name="direction">1 while the content moves up, -1 while it moves down.</param>
    /// <param name="absoluteUpdate">Places every item afresh from its slot and the scroll position.</param>
    public void recycleControl(int direction, bool absoluteUpdate)
    {
        if (Recycler is not { } source)
            return;
        foreach (var item in _allItems)
        {
            var index = absoluteUpdate ? IndexInView(item) : getIndexByItem(item) + Leap(item, direction);
            if (!absoluteUpdate && index == getIndexByItem(item))
                continue;
            item.Active = index >= 0 && index < Count;
            if (item.Active)
                source.getListItem(id, index, item);
            setItemPosition(item, index);
        }
    }

    protected override void OnFixedStep()
    {
        if (pointerMoveActive && _isVertical)
            FollowPointer();
        else
            (Vertical, Horizontal) = (_isVertical, _isHorizontal);

        var y = Content.ScreenPosition.Y;
        if (y != _oldPosY)
            recycleControl(Math.Sign(y - _oldPosY), false);
        _oldPosY = y;
    }

    private static int Cells(float length, float cell) => (int)MathF.Round(length / cell);

    private int IndexInView(Node item)
    {
        var row = Cells(Content.LocalPosition.Y - item.LocalPosition.Y, fixedItemSize.Y);
        return colmCount == 1
            ? row
            : row * colmCount + Cells(Content.LocalPosition.X + item.LocalPosition.X, fixedItemSize.X);
    }

    private int Leap(Node item, int direction)
    {
        var aboveTop = item.LocalPosition.Y + Content.LocalPosition.Y;
        var hasLeft = direction > 0 ? aboveTop > fixedItemSize.Y : aboveTop < -(Node.Height + fixedItemSize.Y);
        return hasLeft ? direction * _showingItemCount : 0;
    }

    private void FollowPointer()
    {
        Vertical = false;
        var (pointer, view) = (Node.ToLocal(Input.PointerPosition), Node.Rect);
        if (pointer.X < view.Min.X || pointer.X > view.Max.X)
            return;
        var step =
            pointer.Y > view.Max.Y - pointerMoveOffset.Y ? -pointerMoveSpeed
            : pointer.Y < view.Min.Y + pointerMoveOffset.Y ? pointerMoveSpeed
            : 0;
        Content.Position = Content.Position with { Y = Math.Clamp(Content.Position.Y + step, 0, Range.Y) };
    }
}
