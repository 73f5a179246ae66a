/*
 * Builds the prize wheel's window and fills in the fields that SpinWheel and DailySpinWindow work
 * through. Build makes both components, puts their pieces on one panel and hands out callbacks:
 * closing calls HideWheel, and either spin button calls SpinTheWheel. The wedges are not made yet,
 * because SpinWheel calls the Wedge factory once per slot when it has valid slots. Glow serves the
 * main menu's button instead.
 */
namespace Lumbrae.Game.Shell;

public static class SpinWheelView
{
    private const float RimSize = 940;
    private const float FaceSize = 850;
    private const int Bulbs = 16;

    public static SpinWheel Build()
    {
        // IconOf picks the images by index, 1 for wind and 2 for hint, which is not the order of
        // the WheelPartType enum.
        var wheel = new SpinWheel
        {
            wheelPartPrefab = Wedge,
            wheelPartImage = [Icons.Get("coin"), Icons.Get("prize-wind"), Icons.Get("prize-hint")],
        };
        var spins = new DailySpinWindow();

        wheel.spinWheelPanel = Ui.Window(
                "DAILY_SPIN",
                width: 1100,
                height: 1570,
                wheel.HideWheel,
                Wheel(wheel).At(Anchor.Top, 0, -650),
                wheel.spinText = Ui.Body("", 52).AcrossBottom(130, above: 272, margin: 60),
                SpinButtons(spins, wheel.SpinTheWheel).At(Anchor.Bottom, 0, 160)
            )
            .Named("Wheel window");
        wheel.titleText = wheel.spinWheelPanel.Find("Title")!.Label();
        wheel.spinWheelPanel.Add(RefillNotice(spins).At(Anchor.Top, 0, 180));
        return wheel.Fill().Holding(wheel.spinWheelPanel);
    }

    /// <summary>The glow behind the main menu's wheel button, and the component to put on that button.</summary>
    public static Node Glow(out DailySpinButton keeper)
    {
        // Size 0 is only a start: DailySpinButton gives the glow twice the button's size and
        // copies its local position, so both need the same parent.
        var glow = Ui.Icon("glow", 0, Palette.Coin).Holding(Ui.Icon("rays", 0).Fill()).OutsideLayout().Inactive().Node;
        keeper = new DailySpinButton { shiningObject = glow };
        return glow;
    }

    private static Node Wheel(SpinWheel wheel)
    {
        var rim = Ui.Circle(RimSize, Palette.Coin).Holding(Enumerable.Range(0, Bulbs).Select(Bulb));
        // The wheel turns the same way in every language.
        rim.Node.Mirrors = false;
        rim.Gradient = Gradient.Vertical(Palette.Coin.Lighter(0.25f), Palette.Amber);
        rim.Shadow = new(Palette.Amber.Darker(0.2f), Drop: 16);

        var hub = Ui.Circle(150, Color.White).Holding(Ui.Circle(104, Palette.Title), Ui.Icon("sparkle", 68));
        hub.Shadow = new(Palette.Shade.WithAlpha(0.3f), Drop: 8);

        var pointer = Ui.Icon("wheel-pointer", 150).At(Anchor.Top, 0, 20).Node;
        pointer.Pivot = new(0.5f, 0.67f);
        wheel.flickPointer = () => pointer.Rotated(-20).RotateTo(0, 0.18f);

        // Only the wedge node turns. The hub and pointer are its siblings, so they stay still, and
        // they follow it to draw on top.
        return rim.Holding(
            // Shows only until there are wedges to cover it.
            Ui.Circle(FaceSize + 12, Palette.Ink.Lighter(0.1f))
                .Holding(Ui.Icon("offline", 170, Palette.Muted).At(0, 220)),
            wheel.wheelParts = new Node("Wedges").Sized(FaceSize),
            hub,
            pointer.Named("Pointer"),
            wheel.sparkles = Sparkles().At(Anchor.Top, 0, -190)
        ).Node;
    }

    private static WheelPart Wedge(float degrees)
    {
        var part = new WheelPart
        {
            wedge = new Box { Radius = Box.Round, FillMethod = FillMethod.Radial },
        };
        // A wedge is laid out as if it began at twelve o'clock, and CreateWheel turns the finished
        // part to its slot. With 12 slots it spans 30 degrees, so the middle is 15 and the scale
        // 30 / 45, about 0.67.
        var middle = degrees / 2;
        // A narrow wedge has less room for its prize.
        var scale = MathF.Min(1, degrees / 45);
        var medal = Ui.Circle(132, Palette.Paper).Holding(part.icon = new Image().Sized(108));
        medal.Scaled(scale).OnDial(middle, radius: 212);
        part.valueText = Ui.Text("", 84).Lit().Sized(200, 110).Scaled(scale).Rotated(-middle).OnDial(middle, 334);
        return part.With(part.wedge).Fill().Holding(medal, part.valueText);
    }

    /// <summary>
    /// The two buttons fill the same space, and ShowButtons activates one at a time. The badge
    /// comes last to stay above either.
    /// </summary>
    private static Node SpinButtons(DailySpinWindow spins, Action spin) =>
        new Node("Spin buttons")
            .Sized(620, 170)
            .Holding(
                spins.btnFreeSpin = Ui.Pill(Palette.Go, spin, SpinCaption(left: 60)).Named("Free spin").Fill(),
                spins.btnAdSpin = Ui.Pill(
                        Palette.Sky,
                        spin,
                        SpinCaption(left: 170),
                        Ui.Icon("video", 96).At(Anchor.Left, 110)
                    )
                    .Named("Video spin")
                    .Fill()
                    .Inactive(),
                Ui.Badge(out spins.countText)
            );

    private static Label SpinCaption(float left) => Ui.Caption("SPIN", 72).Lit().Fill(left: left, right: 60);

    /// <summary>
    /// The component's own node is the notice, kept at scale 0 until a refill pops it in.
    /// </summary>
    private static DailySpinWindow RefillNotice(DailySpinWindow spins) =>
        spins
            .Sized(900, 140)
            .Scaled(0)
            .Holding(
                Ui.Card(radius: Box.Round).Fill(),
                Ui.Icon("wheel", 100).At(Anchor.Left, 76),
                spins.titleText = Ui.Caption("SPINS_READY", 48).Fill(left: 145, right: 145),
                Ui.Disc("check", Palette.Go, spins.HideDailyHint, size: 110).Named("Dismiss").At(Anchor.Right, -72)
            );

    private static ParticleEmitter Sparkles() =>
        new ParticleEmitter
        {
            Sprite = Icons.Get("sparkle"),
            Colors = [Color.White, Palette.Coin],
            Burst = 28,
            Lifetime = 0.9f,
            Size = new(36, 84),
            Speed = new(350, 900),
            Direction = new(0, 360),
            Drag = 2.5f,
            Gravity = 500,
        }.Sized(60);

    /// <summary>
    /// The half step leaves twelve o'clock, where the pointer sits, free: the bulbs stand at 11.25,
    /// 33.75 and on to 348.75 degrees. The radius, 450.5, is midway between the rim's 470 and the
    /// backing's 431.
    /// </summary>
    private static Box Bulb(int index) =>
        Ui.Circle(22, Color.White).OnDial((index + 0.5f) * 360 / Bulbs, radius: (RimSize + FaceSize + 12) / 4);

    /// <summary>Places a piece that many degrees clockwise from twelve o'clock.</summary>
    private static T OnDial<T>(this T piece, float degrees, float radius)
        where T : IElement
    {
        // Sine goes to x and cosine to y, so 0 degrees gives (0, radius) at the top and 90 gives
        // (radius, 0) at the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return piece.At(radius * sin, radius * cos);
    }
}
