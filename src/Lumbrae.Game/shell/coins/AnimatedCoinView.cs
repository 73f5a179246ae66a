/*
 * Builds the coin reward screen and the two animations that AnimatedCoin plays by name. Shine
 * turns the rays while the player reads; Collect sends the coins from the pile to a copy of the
 * balance badge. The screen starts at scale 0 and not inactive, the same state in which
 * EndPurchase leaves it.
 */
namespace Lumbrae.Game.Shell;

public static class AnimatedCoinView
{
    private const int FlyingCoins = 9;

    public static AnimatedCoin Build()
    {
        // Inactive until Init turns it on, because the badge reads the balance when enabled and
        // must do so before the coins are credited.
        var screen = new AnimatedCoin { hintsItem = CoinBadgeView.BuildCopy().Inactive() };
        var rays = Ui.Icon("rays", 1300, Palette.Coin.WithAlpha(0.7f)).At(0, 260);
        var pile = Ui.Icon("coins", 560).At(0, 260);
        Image[] flying = [.. Enumerable.Range(0, FlyingCoins).Select(_ => Ui.Icon("coin", 130).Scaled(0))];

        screen.coinsText = Ui.Text("", 124).Lit().Sized(1080, 170).At(0, -170);
        screen.coinsText.Color = Palette.Coin;
        screen.thanksText = Ui.Body("", 64).Lit().Sized(1080, 250).At(0, -400);
        screen.coinGroup = new Node("Reward").Holding(rays, pile, screen.coinsText, screen.thanksText);
        screen.btn_continue = Ui.Button("CONTINUE", Palette.Go, screen.OnContinueButtonClicked, width: 640, height: 170)
            .At(0, -680);
        // Both lengths are the constants that AnimatedCoin.Collect waits for, so changing a length
        // there keeps animation and crediting in step.
        screen.animator = new Animator(
            new(
                AnimatedCoin.ShineAnimation,
                AnimatedCoin.ReadingSeconds,
                progress =>
                {
                    rays.Node.Rotation = -30 * Ease.OutSine(progress);
                    // A new showing can cut off a collection halfway, so coins still in flight are
                    // hidden here.
                    Array.ForEach(flying, coin => coin.Scaled(0));
                }
            ),
            new(
                AnimatedCoin.CollectAnimation,
                AnimatedCoin.CollectSeconds,
                progress => Fly(flying, pile.Node, screen.hintsItem.Node.Children[0], progress)
            )
        );

        return screen
            .Named("CoinReward")
            .Fill()
            .Scaled(0)
            .Sorted(Layers.CoinReward)
            .With(screen.animator)
            .Holding(
                new Box
                {
                    Gradient = Gradient.Vertical(Color.Lerp(Palette.Ink, Palette.Title, 0.45f), Palette.Shade),
                    BlocksPointer = true,
                }.Fill(),
                screen.coinGroup,
                screen.btn_continue,
                screen.hintsItem.Pinned(Anchor.TopRight, -30, -49)
            )
            .Holding(flying);
    }

    /// <summary>The coins leave one after another, each on its own arc.</summary>
    private static void Fly(Image[] coins, Node from, Node to, float progress)
    {
        for (var i = 0; i < coins.Length; i++)
        {
            // Each flight takes half the animation, and coin i leaves at progress i / 18. Coin 0
            // flies from 0 to 0.5, and coin 8 from about 0.44 to 0.94, so the last one lands
            // before the end.
            var (coin, way) = (coins[i].Node, Math.Clamp(2 * progress - (float)i / coins.Length, 0, 1));
            var arc = MathF.Sin(MathF.PI * way);
            // Pile and badge have different parents, so the path is laid in screen positions.
            coin.ScreenPosition = Vector2.Lerp(from.ScreenPosition, to.ScreenPosition, Ease.InSine(way));
            // Added after the straight path is set, which would overwrite it. The factor is -1, 0
            // or 1, so coins swing left, go straight or swing right, and the arc is 0 at both
            // ends.
            coin.Position += new Vector2((i % 3 - 1) * 190 * arc, 0);
            coin.Scale = new(way is > 0 and < 1 ? 0.7f + 0.3f * arc : 0);
        }
    }
}
