namespace Lumbrae.Game.Shell;

/// <summary>A coin and the balance on a plate. It sizes itself, so pin it by its right edge.</summary>
public static class CoinBadgeView
{
    public static HintsItem Build() => Dress(new HintsItem());

    public static HintsItemDummy BuildCopy() => Dress(new HintsItemDummy());

    private static T Dress<T>(T badge)
        where T : CoinCounter =>
        badge
            .Named("Coins")
            .With(new Box { Color = Palette.Plate, Radius = Box.Round })
            .Holding(
                Ui.Icon("coin", 92).At(Anchor.Left, 58),
                badge.txt_hints = Ui.Text("", 56, Color.White).Fill(left: 112, right: 28)
            );
}
