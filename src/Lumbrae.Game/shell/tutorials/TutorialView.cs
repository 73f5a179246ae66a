namespace Lumbrae.Game.Shell;

/// <summary>The hidden-word tutorial's shade, and the box that its tips are typed into.</summary>
public static class TutorialView
{
    public static Tutorial Build(BoardTessel board) =>
        new Tutorial { board = board }
            .Fill()
            .Sorted(Layers.TutorialShade)
            .Inactive()
            .Holding(Ui.Shade(0.7f));

    public static Node Box(out Label tip, out Image icon)
    {
        var bulb = Ui.Seal("hint", Palette.Amber, 170).At(Anchor.Top);
        icon = bulb.Node.GetAll<Image>().First();
        tip = Ui.Body("", 56).Fill(left: 60, top: 100, right: 60, bottom: 40);
        // Words would hop between the lines as the tip is typed.
        tip.Balances = false;
        return Ui.Card().Named("Tip").Sized(1000, 440).At(0, 140).Holding(bulb, tip).Node;
    }
}
