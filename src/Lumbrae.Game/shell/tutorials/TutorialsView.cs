/*
 * Builds the layer that holds two tutorials and a hand, all of them inactive at first. Its parts
 * are reached by different routes: the hand and the first-run tutorial are stored on the manager,
 * while the pieces of each tutorial that change or respond later sit in that tutorial's own
 * fields. Each tutorial carries a CloseActivePanel whose parentGO is that tutorial's node.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The first-run and extra-words tutorials, and the hand that they share.</summary>
public static class TutorialsView
{
    private const float ShadeAlpha = 0.6f;

    public static Node Build(GameManager manager)
    {
        manager.hand = Ui.Icon("hand", 210).Inactive();
        // The hand is placed and turned by its fingertip.
        manager.hand.Node.Pivot = new(0.34f, 0.92f);
        // The hand goes last, since later siblings draw over earlier ones and it has to lie above
        // both tutorials.
        return Ui.Layer("Tutorials", manager.tutorial0GO = FirstRun(), ExtraWords(), manager.hand)
            .Sorted(Layers.TutorialShade);
    }

    private static Tutorial0 FirstRun()
    {
        // Half the constant gives 0.3 here, against the full 0.6 behind the extra-words tutorial.
        var tutorial = new Tutorial0 { bg = Ui.Shade(ShadeAlpha / 2) };
        tutorial.closer = new CloseActivePanel { parentGO = tutorial.Node };
        tutorial.playButton = Ui.Button("", Palette.Go, tutorial.OnPlayButtonClicked, height: 220)
            .Rimmed()
            .Named("Play")
            .At(Anchor.Bottom);
        var tip = Banner(Ui.Paragraph("TUTORIAL0_WELCOME", 54)).At(0, -120);
        return tutorial.Fill().Inactive().Holding(tutorial.bg.With(tutorial.closer), tip, tutorial.playButton);
    }

    private static Tutorial3 ExtraWords()
    {
        var tutorial = new Tutorial3
        {
            shade = Ui.Shade(ShadeAlpha),
            tapImage = new Image { Color = Color.White.WithAlpha(0.35f) },
            buttonImage = new Image().Sized(112),
            decoration = Ui.Icon("sparkle", 64, Palette.Coin).At(Anchor.TopRight, -14, -14).Node,
        };
        var closer = new CloseActivePanel { parentGO = tutorial.Node };
        // The OK button and a tap on the shade both end here, so a change to closing reaches both.
        void Close() => closer.DeactivatePanel(3);
        tutorial.okButton = Ui.Button("OK", Palette.Go, Close, width: 300, height: 124)
            .At(Anchor.Bottom, y: -28)
            .Inactive();
        // The card stands above the point that is moved, to end up clear of the window's title.
        tutorial.banner = new Node("Tip")
            .At(0, -600)
            .Holding(Banner(Ui.Body("", 52)).Holding(tutorial.okButton).At(0, 272));
        tutorial.extraWordsButton = Ui.Raised(
                new Button(tutorial.OnButtonClicked),
                Palette.Title,
                Box.Round,
                tutorial.tapImage,
                tutorial.buttonImage,
                tutorial.decoration
            )
            .Named("ExtraWordsCopy");
        // The button copy comes after the shade; placed before it, the copy would lie underneath
        // and be dimmed.
        return tutorial
            .Fill()
            .Inactive()
            .Holding(tutorial.shade.With(closer, new Button(Close)), tutorial.banner, tutorial.extraWordsButton);
    }

    private static Node Banner(Label text) =>
        Ui.Card().Named("Banner").Sized(1040, 290).Holding(text.Fill(left: 60, top: 40, right: 60, bottom: 56)).Node;
}
