/*
 * Checks the labels and the controls in front on the current screen, and yields a sentence for
 * each flaw. Labels are tested for missing glyphs, raw keys, leftover markup, unshaped letters,
 * overflow, position and size; controls for size and position. Screen rectangles are in pixels, so
 * sizes are divided by the pixels per canvas unit before they meet the limits. The results are
 * lazy and must be enumerated while the screen still stands as it should be judged.
 */
using System.Text.RegularExpressions;

namespace Lumbrae.Game.Tests.Gallery;

/// <summary>Finds what is wrong with the screen as it stands. Sizes are in canvas units.</summary>
internal static partial class Inspector
{
    private const float SmallestText = 36;
    private const float SmallestButton = 110;
    /// <summary>
    /// Keeps rounding from raising flaws: a text passes from 35.5 and a button from 109.5.
    /// </summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Matches a number in brackets or braces, such as [0] or {1}, and the start of a color tag.
    /// </summary>
    [GeneratedRegex(@"[\[\]{}]\d+[\[\]{}]|</?color")]
    private static partial Regex Markup { get; }

    private static Rect Screen => App.Current.Stage.Root.ScreenRect;
    private static float PixelsPerUnit => Screen.Height / Ui.CanvasSize.Y;

    /// <summary>
    /// Controls covered at their centre by something else, such as a dialog, are left out, and so
    /// are sliders that cannot be moved.
    /// </summary>
    public static IEnumerable<string> FlawsOf(TestGame game) =>
        Enumerable.Concat(
            from label in game.Labels
            from flaw in FlawsOf(label)
            select $"\"{label.Text}\" {flaw}",
            from control in game.App.Stage.Root.GetAll<Control>()
            where control is not Slider { Interactable: false } && IsInFront(control)
            from flaw in FlawsOf(control)
            select $"{control.Node} {flaw}"
        );

    public static IEnumerable<string> FlawsOf(Label label)
    {
        // Joins the lines without a separator, so no line break is added for the font to lack.
        var (node, shown) = (label.Node, string.Concat(label.ShownLines));
        // TransformNormal ignores the node's position and leaves its vertical stretch. A stretch
        // of 0.75 at 1.5 pixels per unit gives 0.5, so a font size of 60 counts as 30 and is
        // reported.
        var scale = Vector2.TransformNormal(Vector2.UnitY, node.LocalToScreen).Length() / PixelsPerUnit;

        foreach (var missing in shown.Where(character => !label.Font.Has(character)))
            yield return $"has no glyph for U+{(int)missing:X4}";
        if (IsRawKey(label.Text))
            yield return "is a raw key";
        if (Markup.IsMatch(shown))
            yield return "shows a placeholder or a tag";
        // A lone letter, as on the board, has no neighbour to join.
        if (shown.Length > 1 && shown.Any(character => character is >= '\u0621' and <= '\u064A' and not '\u0640'))
            yield return "is not shaped";
        if (label.Overflows)
            yield return "overflows its box";
        if (!Scrolls(node) && !Screen.Contains(label.TextRect.Transform(node.LocalToScreen)))
            yield return "leaves the screen";
        if (label.ShownFontSize * scale < SmallestText - Slack)
            yield return $"is only {label.ShownFontSize * scale:0} high";
    }

    private static IEnumerable<string> FlawsOf(Control control)
    {
        var rect = control.Node.ScreenRect;
        var side = MathF.Min(rect.Width, rect.Height) / PixelsPerUnit;
        // A control that covers the screen has to reach the edges and the banner, so only its size
        // is judged.
        var isBackdrop = rect.Grow(Slack).Contains(Screen);

        if (side < SmallestButton - Slack)
            yield return $"is only {side:0} across";
        if (isBackdrop || Scrolls(control.Node))
            yield break;
        if (!Screen.Contains(rect))
            yield return "leaves the screen";
        if (rect.Y < AdsManager.CalculateBannerHeight() - Slack)
            yield return "reaches under the banner";
    }

    /// <summary>A key that reads like a word, such as MENU, may well be another key's text or a word on the board.</summary>
    private static bool IsRawKey(string text) =>
        TextTables.Of(Localization.LanguageCode) is var table
        && table.ContainsKey(text)
        && !table.ContainsValue(text)
        && text.Length > 1
        && !GameDataManager.Levels.Any(level => level.category == text || level.Words.Contains(text));

    /// <summary>
    /// A list that scrolls only sideways gives no exemption from the position checks.
    /// </summary>
    private static bool Scrolls(Node node) => node.GetAbove<ScrollView>() is { Vertical: true };

    /// <summary>A control under the banner or off the screen counts too, since that is a flaw.</summary>
    private static bool IsInFront(Control control) =>
        Driver.IsShown(control.Node)
        && (
            App.Current.Stage.HitTest(control.Node.ScreenRect.Center) is not { } hit
            || hit.IsWithin(control.Node)
            || hit.Name == "Banner"
        );
}
