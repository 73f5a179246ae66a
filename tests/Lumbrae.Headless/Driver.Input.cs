namespace Lumbrae.Headless;

public partial class Driver
{
    /// <summary>The labels that are drawn now, whether or not something covers them.</summary>
    public IEnumerable<Label> Labels =>
        App
            .Stage.Root.GetAll<Label>()
            .Where(label => label is { IsLive: true, Text.Length: > 0, Color.A: > 0 } && IsShown(label.Node));

    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    /// <summary>Live, and neither scaled nor faded away.</summary>
    public static bool IsShown(Node? node) =>
        node is null || (node is { IsLive: true, Scale.X: > 0, Alpha: > 0 } && IsShown(node.Parent));

    /// <summary>A label with this text is drawn, and no window or screen lies over it.</summary>
    public bool Sees(string text) => Labels.Any(label => Reads(label, text) && IsUncovered(label.Node));

    /// <summary>Whether <see cref="Tap(string)"/> would find something to press.</summary>
    public bool CanTap(string what) => Candidates(what).Any(Reach);

    /// <summary>
    /// Presses what bears that text or node name, scrolling to it if need be, and lets half a second pass. It goes
    /// through real hit-testing, so a covered or unreachable control fails the test.
    /// </summary>
    public Driver Tap(string what) =>
        Tap(
            Candidates(what).FirstOrDefault(Reach)
                ?? throw new InvalidOperationException(
                    $"Nothing to tap as \"{what}\". On screen: {string.Join(" | ", Texts)}"
                )
        );

    public Driver Tap(IElement target)
    {
        if (!Reach(target.Node))
            throw new InvalidOperationException(
                $"{target.Node} is out of reach, under {App.Stage.HitTest(target.Node.ScreenRect.Center)}."
            );
        Click(target.Node.ScreenRect.Center);
        Advance(0.5f);
        return this;
    }

    /// <summary>Presses and releases at a screen point, in two frames.</summary>
    public void Click(Vector2 point) => Drag(point, point, steps: 0);

    public void Drag(Vector2 from, Vector2 to, int steps = 4, bool releases = true)
    {
        App.Input.PointerDown(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        if (!releases)
            return;
        App.Input.PointerUp(to);
        App.Input.PointerLeft();
        Step();
    }

    /// <summary>Presses a key and lets half a second pass.</summary>
    public Driver Press(Key key)
    {
        App.Input.KeyDown(key);
        Advance(0.5f);
        return this;
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    private static bool Reads(Label label, string text) => label.Text == text || label.Text == ArabicShaper.Shape(text);

    private static int OrderOf(Node? node) => node is null ? 0 : node.SortOrder ?? OrderOf(node.Parent);

    private IEnumerable<Node> Candidates(string what) =>
        App
            .Stage.Root.Subtree()
            .Where(node =>
                (node.Name == what || (node.Get<Label>() is { } label && Reads(label, what))) && IsShown(node)
            );

    private bool IsUncovered(Node node) =>
        App.Stage.Root.Rect.Contains(node.ScreenRect.Center)
        && (App.Stage.HitTest(node.ScreenRect.Center) is not { } hit || OrderOf(hit) <= OrderOf(node));

    private bool Reach(Node node)
    {
        if (!IsShown(node) || node.GetAbove<IPointerHandler>() is not { } handler || handler is ScrollView)
            return false;
        bool IsHit() => App.Stage.HitTest(node.ScreenRect.Center)?.GetAbove<IPointerHandler>() == handler;
        if (!IsHit())
            node.GetAbove<ScrollView>()?.Reveal(node);
        return IsHit();
    }
}
