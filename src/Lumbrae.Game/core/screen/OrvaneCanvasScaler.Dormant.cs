/*
 * Scales the sizes and positions of a subtree by the two static ratios, which OnCreate and
 * calculateSafeArea must have set before. The two methods call each other to walk down the tree.
 * No node is marked as done, so a second pass scales it again.
 */
namespace Lumbrae.Game.Core;

public sealed partial class OrvaneCanvasScaler
{
    /// <summary>Shrinks a subtree that was drawn for the reference size to the fitted one.</summary>
    public void scaleUnit(Node rectTransform)
    {
        var totalScale = ratio * narrowScreenRatio;
        Util.log("totalScale {0}", totalScale);
        // A node anchored across its whole parent keeps its own values and only its children are
        // visited. One anchored at the bottom left without reaching the top right is skipped with
        // its subtree.
        if (rectTransform.AnchorMin != Anchor.BottomLeft)
        {
            rectTransform.SizeDelta *= totalScale;
            rectTransform.Position *= totalScale;
            checkChilds(rectTransform);
        }
        else if (rectTransform.AnchorMax == Anchor.TopRight)
        {
            Util.log(rectTransform.Name);
            checkChilds(rectTransform);
        }
    }

    public void checkChilds(Node transform)
    {
        foreach (var child in transform.Children)
            scaleUnit(child);
    }
}
