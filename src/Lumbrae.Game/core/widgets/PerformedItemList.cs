/*
 * Adds the items of a source to a scroll view one page at a time. Show and the Scrolled event both
 * lead to UpdateItemsByNormalizedPosition, which starts GetItemCoroutine for the next page, or
 * asks the source for more once every page has been started. Page counts the pages started, and
 * isCoroutineContinue holds back the next one while a page is still being filled. Enabling the
 * component resets this state, so a call to Show or a scroll has to follow before items appear.
 */
namespace Common.UI;

/// <summary>Fills a scroll view page by page, as the player scrolls towards its end.</summary>
public sealed class PerformedItemList : Component
{
    public enum MOVE_WAY
    {
        TOP_TO_BOTTOM,
        BOTTOM_TO_TOP,
        LEFT_TO_RIGHT,
        RIGHT_TO_LEFT,
    }

    public ScrollView scrollRect = null!;
    public Node contentRectTransform = null!;

    /// <summary>The normalised scroll position past which the next page is added.</summary>
    public Vector2 refreshTreshold;
    public int pageItemCount = 5;

    /// <summary>Seconds that a page may take before its remaining items come one a frame.</summary>
    public float addItemCoroutineMaxWaitTime = 0.1f;
    public MOVE_WAY moveWay;

    private readonly List<Node> items = [];
    private bool isCoroutineContinue;

    public IIItemListHandler? Handler { get; set; }
    public int Page { get; private set; }
    public IReadOnlyList<Node> Items => items;

    /// <summary>
    /// Looked up on first use and then kept, unless Handler is assigned.
    /// </summary>
    private IIItemListHandler Source =>
        Handler ??=
            Node.Get<IIItemListHandler>()
            ?? throw new InvalidOperationException("Handler is not take from same object or not setted");

    /// <summary>
    /// Rounds up: 11 items at 5 a page give 15 / 5 = 3. pageItemCount must not be 0.
    /// </summary>
    private int PageCount => (Source.ItemCount + pageItemCount - 1) / pageItemCount;

    public void Show() => UpdateItemsByNormalizedPosition(scrollRect.NormalizedPosition);

    public void Refresh()
    {
        ClearArgs();
        Show();
    }

    public void Add(Node? item)
    {
        // The source may give the same node twice; skipping it keeps its first place and avoids a
        // double entry.
        if (item is null || items.Contains(item))
            return;
        items.Add(item);
        // The sibling index follows the list, so the children stand in the order of items.
        contentRectTransform.Add(item).Scaled(1).SiblingIndex = items.Count - 1;
    }

    public void AddRange(IEnumerable<Node?> range)
    {
        foreach (var item in range)
            Add(item);
    }

    /// <summary>Destroys an item that the source has dropped, and starts again from the first page.</summary>
    public void Remove(Node item)
    {
        items.Remove(item);
        item.Destroy();
        if (PageCount < Page)
        {
            Page = PageCount;
            Show();
        }
        Refresh();
    }

    public void Clear()
    {
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Destroy();
        ClearArgs();
    }

    /// <summary>Forgets the items without destroying them, and scrolls back to the start.</summary>
    public void ClearArgs()
    {
        // A routine stopped in mid-page never reaches its own last line, so the flag is lowered
        // here. Left raised, it would block every later page.
        StopRoutines();
        (Page, isCoroutineContinue) = (0, false);
        contentRectTransform.Position = contentRectTransform.Position with { Y = 0 };
        items.Clear();
    }

    public void UpdateItemsByNormalizedPosition(Vector2 position)
    {
        if (!IsLive)
            return;
        var pages = PageCount;
        // The first page does not wait for the threshold, which is how Show fills an empty list
        // without any scrolling.
        if (isCoroutineContinue || (Page > 0 && !IsPastThreshold(position)))
            return;
        // An empty source lands here at once, with 0 >= 0. No pending request is recorded, so
        // LoadItem can be called again on each scroll event past the threshold.
        if (Page >= pages)
        {
            Source.LoadItem();
            return;
        }
        // Raised before the routine starts, because the routine works out its range from Page.
        Page++;
        StartRoutine(GetItemCoroutine());
    }

    protected override void OnEnable()
    {
        ClearArgs();
        scrollRect.Scrolled += OnScrollRectValueChanged;
    }

    protected override void OnDisable() => scrollRect.Scrolled -= OnScrollRectValueChanged;

    private void OnScrollRectValueChanged(Vector2 position) => UpdateItemsByNormalizedPosition(position);

    private bool IsPastThreshold(Vector2 position) =>
        moveWay switch
        {
            MOVE_WAY.TOP_TO_BOTTOM => position.Y < refreshTreshold.Y,
            MOVE_WAY.BOTTOM_TO_TOP => position.Y > refreshTreshold.Y,
            MOVE_WAY.LEFT_TO_RIGHT => position.X > refreshTreshold.X,
            _ => position.X < refreshTreshold.X,
        };

    private IEnumerator<Wait> GetItemCoroutine()
    {
        var deadline = Clock.RealTime + addItemCoroutineMaxWaitTime;
        isCoroutineContinue = true;
        // Page 2 at 5 a page covers indices 5 to 9. ItemCount is read again on each turn, so a
        // source that shrinks between frames ends the page early.
        for (var i = pageItemCount * (Page - 1); i < pageItemCount * Page && i < Source.ItemCount; i++)
        {
            Add(Source.GetItem(i));
            if (Clock.RealTime > deadline)
                yield return Wait.Frame;
        }
        isCoroutineContinue = false;
    }
}
