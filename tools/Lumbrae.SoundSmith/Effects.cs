using static Lumbrae.SoundSmith.Instruments;

namespace Lumbrae.SoundSmith;

/// <summary>The sound effects. Their notes come from C major pentatonic, so they suit each other and the music.</summary>
internal static class Effects
{
    private const int Rate = 44_100;

    /// <summary>The level of a reward, low enough for the three that end a round to overlap without clipping.</summary>
    private const double RewardDecibels = -18;

    /// <summary>The level of the clips that the game plays at a fifth or a quarter of full volume.</summary>
    private const double TurnedDownDecibels = -12;

    public static IEnumerable<(string Name, Track Track)> All() =>
        [
            ("click", Finish(Click(), TurnedDownDecibels - 5)),
            ("popup-open", Finish(Popup("G4", "D5"), TurnedDownDecibels)),
            ("popup-close", Finish(Popup("D5", "G4"), TurnedDownDecibels)),
            ("word-not-found", Finish(Thud(), TurnedDownDecibels)),
            ("wheel-tick", Finish(new Track(Rate, 0.04).Add(Woodblock(Pitch.Of("D6"))), RewardDecibels - 11)),
            ("win", Reward(Fanfare())),
            ("confetti", Reward(Confetti(), -4)),
            ("hint", Reward(new Track(Rate, 1).AddRun(Bell, "A5 D6 E6 A6", 0.06), -2)),
            ("coin", Reward(new Track(Rate, 0.45).AddRun(Coin, "E6 A6", 0.065), -3)),
            ("coins", Reward(new Track(Rate, 0.95).AddRun(Coin, "E6 A6 G6 C7 E6 D7 A6 G6 C7", 0.058), -3)),
            ("coin-word", Reward(CoinWord())),
            ("extra-word", Reward(ExtraWord())),
            .. Pitch
                .OfAll("C5 D5 E5 G5 A5 C6 D6 E6")
                .Select((hertz, step) => ($"word-found-{step}", Reward(WordFound(hertz)))),
        ];

    private static Track Reward(Track track, double decibelOffset = 0) =>
        Finish(track.Reverberate(seconds: 0.9, wet: 0.45), RewardDecibels + decibelOffset);

    private static Track Finish(Track track, double decibels) =>
        track.Centre().FadeOut().Level(decibels, overSeconds: 0.1);

    private static Track Click() => new Track(Rate, 0.09).Add(Pop(480, 760, 0.018)).Add(Woodblock(1050), gain: 0.35);

    private static Track Popup(string first, string second) =>
        new Track(Rate, 0.3).AddRun(hertz => Pop(0.75 * hertz, hertz, 0.04), $"{first} {second}", 0.07);

    // The upper pop is what a small loudspeaker makes heard.
    private static Track Thud() => new Track(Rate, 0.3).Add(Pop(230, 140, 0.06)).Add(Pop(440, 290, 0.035), gain: 0.45);

    private static Track WordFound(double hertz) =>
        new Track(Rate, 0.75).Add(Marimba(hertz)).Add(Marimba(hertz / 2), gain: 0.3).Add(Bell(2 * hertz), 0.055, 0.16);

    private static Track CoinWord() =>
        new Track(Rate, 1).AddRun(Marimba, "C5 G5", 0.07).AddRun(Coin, "E6 G6 A6 C7", 0.07, at: 0.14, gain: 0.6);

    private static Track ExtraWord() =>
        new Track(Rate, 0.95).Add(Pop(350, 800, 0.03)).AddRun(Bell, "G5 E6 C6", 0.09, at: 0.04, gain: 0.7);

    private static Track Fanfare() =>
        new Track(Rate, 2.2)
            .AddRun(Marimba, "G4 C5 E5 G5", 0.11)
            .AddRun(Marimba, "E5 G5", 0.11, at: 0.55)
            .AddRun(Harp, "C3 G3 E4", 0.015, at: 0.77, gain: 0.35)
            .AddRun(Vibraphone, "E5 G5 C6", 0.015, at: 0.77, gain: 0.5)
            .AddRun(Bell, "E6 G6 C7", 0.11, at: 0.99, gain: 0.25);

    /// <summary>A cork, then small pops and glints that thin out as they fall.</summary>
    private static Track Confetti()
    {
        const int Scraps = 18;
        var track = new Track(Rate, 1.4).Add(Pop(180, 620, 0.03));
        var glints = Pitch.OfAll("G6 A6 C7 D7 E7");
        var random = new Random(7);
        for (var scrap = 0; scrap < Scraps; scrap++)
        {
            var fallen = (scrap + random.NextDouble()) / Scraps;
            var hertz = glints[random.Next(glints.Length)];
            var voice = scrap % 2 == 0 ? Pop(hertz / 4, hertz / 2, 0.012) : Coin(hertz);
            track.Add(voice, 0.05 + 0.9 * Math.Pow(fallen, 1.5), 0.35 * (1.15 - fallen));
        }

        return track;
    }
}
