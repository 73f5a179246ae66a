namespace Lumbrae.Game.Core;

/// <summary>Sits beside a scroll view, and opens it at the control that is selected.</summary>
public sealed class AutoScrollRect : Component
{
    public static AutoScrollRect instance = null!;

    private List<Control> m_Selectables = [];
    private ScrollView m_ScrollRect = null!;

    public bool mouseOver { get; private set; }
    public Vector2 m_NextScrollPosition { get; private set; } = Anchor.TopLeft;

    /// <summary>Jumps to the top.</summary>
    public void GetHereScrollRect() => m_ScrollRect.NormalizedPosition = Anchor.TopLeft;

    /// <param name="quickScroll">False only notes where the view would go.</param>
    public void ScrollToSelected(bool quickScroll)
    {
        var index = Input.Selected is { } selected ? m_Selectables.IndexOf(selected) : -1;
        if (index < 0)
            return;
        var target = new Vector2(0, 1 - (float)index / Math.Max(1, m_Selectables.Count - 1));
        if (quickScroll)
            m_ScrollRect.NormalizedPosition = target;
        m_NextScrollPosition = quickScroll ? m_ScrollRect.NormalizedPosition : target;
    }

    public void InputScroll()
    {
        if (Array.Exists([Key.Left, Key.Right, Key.Up, Key.Down], Input.WasPressed))
            ScrollToSelected(false);
    }

    protected override void OnCreate() => (instance, m_ScrollRect) = (this, Node.Get<ScrollView>()!);

    protected override void OnEnable() => CollectControls();

    protected override void OnStart()
    {
        CollectControls();
        ScrollToSelected(true);
    }

    // The scroll view takes the node's pointer events, so entering and leaving are read from the position.
    protected override void OnFrame()
    {
        var wasOver = mouseOver;
        mouseOver = Node.ScreenRect.Contains(Input.PointerPosition);
        if (wasOver && !mouseOver)
            ScrollToSelected(false);
    }

    private void CollectControls() => m_Selectables = [.. m_ScrollRect.Content.GetAll<Control>()];
}
