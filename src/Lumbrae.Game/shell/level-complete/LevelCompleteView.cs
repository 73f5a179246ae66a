/*
 * Builds the screen for a solved level and hands its pieces to LevelCompleteScene through that
 * scene's fields. The screen and its main pieces start at scale 0; the scene's routine scales them
 * up in turn and down again at the end. The scene starts the world's clip by name, finds the
 * Animator on animImage, and takes the first child of circle as the points display, so those three
 * links must survive any change of layout.
 */
namespace Lumbrae.Game.Shell;

public static class LevelCompleteView
{
    private const float WorldY = 250;
    /// <summary>
    /// Matches the waits in the scene's routine between starting the clip and ending, when a next
    /// level is announced: 1 + 0.5 + 0.5 + 0.2 + 1.2 = 3.4.
    /// </summary>
    private const float TurnSeconds = 3.4f;

    public static LevelCompleteScene Build()
    {
        var screen = new LevelCompleteScene();
        screen.background = screen.Node.Attach(new Image { Fit = ImageFit.Cover, Opaque = true });
        return screen
            .Named("LevelComplete")
            .Fill()
            .Blocking()
            .Scaled(0)
            .Sorted(Layers.LevelComplete)
            .Holding(
                Ui.Shade(0.32f),
                screen.animImage = World().At(0, WorldY).Scaled(0),
                screen.circle = Points(screen).At(0, WorldY).Scaled(0),
                screen.categoryBar = Chapter(screen).At(0, -450).Scaled(0),
                screen.nextLevelButton = NextLevel(screen).At(0, -750).Scaled(0)
            );
    }

    /// <summary>A little planet in a sunburst. It turns, and sparks fly as the points are counted.</summary>
    private static Node World()
    {
        var rays = Ui.Icon("rays", 1700, Palette.Coin.Lighter(0.5f));
        var globe = Ui.Icon("globe", 1020);
        var praise = Ui.Caption("WELL_DONE", 140).Lit().Sized(1100, 190).At(0, 660);
        // Emission and the last spark's life take 1.4 + 1.3 = 2.7 seconds, which fits inside the
        // turn.
        var sparks = new ParticleEmitter
        {
            Sprite = Icons.Get("sparkle"),
            Colors = [Palette.Coin, Color.White],
            Burst = 22,
            Rate = 14,
            Duration = 1.4f,
            Lifetime = 1.3f,
            Size = new(36, 84),
            Speed = new(1700, 2900),
            Direction = new(0, 360),
            Spin = new(-120, 120),
            Drag = 3.6f,
        };
        var turn = new AnimationClip(
            LevelCompleteScene.WorldAnimation,
            TurnSeconds,
            progress =>
            {
                // Only a call with a progress of exactly 0 starts the sparks, so they fire once
                // per run, at its beginning.
                if (progress == 0)
                    sparks.Play();
                // A whole turn, so that the next level begins where this one ends. The rays are too large to turn cheaply.
                globe.Node.Rotation = -360 * Ease.InOutSine(progress);
                // Half a sine wave over the first eighth of the clip, about 0.43 seconds. At a
                // progress of 1/16 the globe peaks at 1.06 and the praise at 1.12; from 1/8 on,
                // Min holds the bounce at about 0 and both rest at scale 1.
                var bounce = MathF.Sin(MathF.PI * MathF.Min(1, progress * 8));
                (globe.Node.Scale, praise.Node.Scale) = (new(1 + 0.06f * bounce), new(1 + 0.12f * bounce));
            }
        );
        return new Node("World").With(new Animator(turn)).Holding(rays, sparks, globe, praise);
    }

    /// <summary>
    /// The "Points" layer must stay the first child, since both the scene and Understudy read child
    /// 0. Understudy adds its check mark as a further child, so it is attached after Holding.
    /// </summary>
    private static Node Points(LevelCompleteScene screen) =>
        new Box
        {
            Color = Palette.Paper,
            Radius = Box.Round,
            BorderColor = Palette.Coin,
            BorderWidth = 16,
            Shadow = new(Palette.Shade.WithAlpha(0.25f), Drop: 12),
        }
            .Named("Circle")
            .Sized(420)
            .Holding(
                Ui.Layer(
                        "Points",
                        Ui.Icon("star", 84, Palette.Amber).At(0, 122),
                        screen.levelCompletePointText = Ui.Text("", 124).Sized(330, 150).At(0, 16).Scaled(0),
                        Ui.Paragraph("JOURNEY_POINTS", 38, Palette.Muted).Sized(270, 104).At(0, -104)
                    )
                    .Scaled(0)
            )
            .With(new Understudy(Ui.Icon("check", 240, Palette.Go)))
            .Node;

    private static Node Chapter(LevelCompleteScene screen)
    {
        // The scene writes to these labels by index: 0 gets the count, such as 7/10, and 1 the
        // chapter. The array therefore starts with this label, although the card holds the chapter
        // first.
        var done = Ui.Text("", 56, Palette.Muted)
            .Aligned(Anchor.Right)
            .Sized(220, 90)
            .Pinned(Anchor.TopRight, -60, -34);
        var chapter = Ui.Text("", 64).Aligned(Anchor.Left).Sized(640, 90).Pinned(Anchor.TopLeft, 60, -34);
        // The bar is 900 wide, so each of the ten levels takes 90. The nine notches stand at 90 to
        // 810, with none at the ends.
        var track = Ui.Bar(out var fill).Sized(900, 64).At(0, -56);
        for (var notch = 1; notch < LevelCompleteScene.categoryLevelsCount; notch++)
            track.Holding(
                new Box { Color = Palette.Paper }
                    .Sized(8, 66)
                    .At(Anchor.Left, 90 * notch)
            );
        (screen.levelTextes, screen.bar) = ([done, chapter], fill);
        return Ui.Card().Named("Chapter").InReadingOrder().Sized(1020, 270).Holding(chapter, done, track).Node;
    }

    private static Button NextLevel(LevelCompleteScene screen)
    {
        var button = Ui.Button("", Palette.Go, () => Header.instance.NextLevelButtonClicked(), width: 760, height: 190)
            .Rimmed()
            .Named("NextLevel");
        // The scene's OfferMenu enables the button after the last level, and HidePieces disables
        // it again.
        button.Node.Interactable = false;
        screen.nextLevelButtonText = button.Label().Scaled(0);
        return button;
    }

    /// <summary>Shows a stand-in on its node for as long as the node's first child is scaled away.</summary>
    private sealed class Understudy(IElement standIn) : Component
    {
        protected override void OnCreate() => Node.Add(standIn);

        protected override void OnFrame() => standIn.Node.Scale = Vector2.One - Node.Children[0].Scale;
    }
}
