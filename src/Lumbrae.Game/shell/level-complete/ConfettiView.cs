/*
 * Builds the confetti object with three emitters that share one recipe and differ in place,
 * direction and speed. AnimeGameEnd plays the top one as soon as it is activated, and launch adds
 * the two in the lower corners.
 */
namespace Lumbrae.Game.Shell;

public static class ConfettiView
{
    public static AnimeGameEnd Build()
    {
        // The corner directions mirror each other about 90 degrees: 180 - 52 = 128 and 180 - 84 =
        // 96. Change them as a pair.
        var confetti = new AnimeGameEnd
        {
            batch0 = [Slips(burst: 70, direction: -90, speed: new(100, 1500)).AcrossTop(height: 60, below: -80)],
            batch1 =
            [
                Slips(burst: 70, direction: new(52, 84), speed: new(1500, 4600))
                    .Sized(40)
                    .At(Anchor.BottomLeft, y: 380),
                Slips(burst: 70, direction: new(96, 128), speed: new(1500, 4600))
                    .Sized(40)
                    .At(Anchor.BottomRight, y: 380),
            ],
        };
        // It starts inactive because activation is what triggers the first batch.
        return confetti
            .Named("Confetti")
            .Fill()
            .Sorted(Layers.Confetti)
            .Inactive()
            .Holding([.. confetti.batch0, .. confetti.batch1]);
    }

    // The board stops the confetti after two seconds, so every slip has faded by then.
    private static ParticleEmitter Slips(int burst, Spread direction, Spread speed) =>
        new()
        {
            Colors = [Palette.Coin, Palette.Alert, .. Palette.Lines.Take(7)],
            Burst = burst,
            Rate = 120,
            Duration = 0.2f,
            Lifetime = 1.85f,
            Size = new(26, 44),
            Aspect = 0.65f,
            Speed = speed,
            Direction = direction,
            Angle = new(0, 360),
            Spin = new(-300, 300),
            Gravity = 1300,
            Drag = 2.2f,
            Sway = 90,
        };
}
