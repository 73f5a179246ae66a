/*
 * Builds the avatar window: a four-column scrolling grid in a titled frame, with the picker and
 * its list attached to the frame's own node. That sharing matters, because the picker deactivates
 * its own node when it closes, and this must be the frame that AvatarSelectionWindow.Show
 * activates again. Only the frame starts inactive; the window component's node around it does not.
 */
using Common.UI;

namespace Lumbrae.Game.Shell;

public static class AvatarSelectionView
{
    /// <summary>
    /// Four cells, three gaps and two paddings need 4 × 216 + 3 × 12 + 2 × 24 = 948, which fits the
    /// 960 left by the well's side margins.
    /// </summary>
    private const float Cell = 216;

    public static AvatarSelectionWindow Build()
    {
        var grid = new GridLayout
        {
            Columns = 4,
            CellSize = new(Cell),
            Spacing = new(12),
            Padding = Insets.All(24),
            FitsContent = true,
        };
        var scroll = Ui.Scroll(grid);
        var picker = new AvatarSelection
        {
            itemPrefab = Item,
            content = grid.Node,
            selectedPhotoBgColor = Palette.Go,
            deselectedPhotoBgColor = Palette.Well,
            performedItemList = new PerformedItemList
            {
                scrollRect = scroll,
                contentRectTransform = grid.Node,
                pageItemCount = 24,
                refreshTreshold = new(0, 0.2f),
            },
        };
        // Made before its contents, because the frame and the OK button both take its Hide as
        // their callback.
        var window = new AvatarSelectionWindow { avatar = picker };
        window.AvatarSelection = Ui.Window(
                "AVATAR_TITLE",
                width: 1060,
                height: 1530,
                window.Hide,
                Ui.Well().Fill(left: 50, top: Ui.WindowTop + 10, right: 50, bottom: 230).Holding(scroll.Fill()),
                Ui.Button("OK", Palette.Go, window.Hide).Pinned(Anchor.Bottom, y: 50)
            )
            .Named("Avatars")
            .With(picker, picker.performedItemList)
            .Inactive();
        return window.Fill().Holding(window.AvatarSelection);
    }

    // The box shows as a ring round the picture.
    private static Node Item() =>
        new Box { Color = Palette.Well, Radius = Box.Round }
            .With(new Toggle())
            .Holding(new Box { Color = Palette.Well, Radius = Box.Round }.Inset(12), PhotoView.Build(Cell - 36))
            .Node;
}
