namespace Lumbrae.Game.Shell;

// Placing the box and sorting nodes freely, for tutorials that need more than the hidden-word one.
public sealed partial class Tutorial
{
    public static void addCanvas(Node obj, int order) => (obj.Active, obj.SortOrder) = (true, order);

    public static void remCanvas(Node obj) => DeleteCurrentCanvas(obj);

    public void load() { }

    public void setupBoxPosition(float dy) => tutorialPopup.Position = tutorialPopup.Position with { Y = dy };

    public void setupBoxPositionCenter() => setupBoxPosition(0);

    public void setupBoxPositionTop() => setupBoxPosition(550);

    public void setupBoxPositionBottom() => setupBoxPosition(-550);
}
