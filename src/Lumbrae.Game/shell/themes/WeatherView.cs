/*
 * Builds the three weather emitters and the ParticlesManager that switches between them. Overhead
 * places each one out of sight and inactive, and PlayParticle later activates the one it needs.
 * They loop, so a weather lasts until its emitter is deactivated.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Snow, rain and leaves, each falling from a strip above the screen.</summary>
public static class WeatherView
{
    public static ParticlesManager Build()
    {
        var weather = new ParticlesManager
        {
            snowParticle = Overhead(Snow()),
            rainParticle = Overhead(Rain()),
            leafParticle = Overhead(Leaves()),
        };
        weather.particles = Ui.Layer("Weather", weather.snowParticle, weather.rainParticle, weather.leafParticle);
        return weather.Fill().Holding(weather.particles);
    }

    /// <summary>
    /// The negative margin carries the strip 250 past both sides, so that slanting and swaying
    /// particles also reach the screen's edges.
    /// </summary>
    private static ParticleEmitter Overhead(ParticleEmitter emitter) =>
        emitter.AcrossTop(height: 40, below: -120, margin: -250).Inactive();

    /// <summary>
    /// Rate times lifetime gives the number in the air: 9 × 11, or about 99 flakes.
    /// </summary>
    private static ParticleEmitter Snow() =>
        new()
        {
            Sprite = Icons.Get("snowflake"),
            Colors = [Color.White, Color.White.WithAlpha(0.65f)],
            Loops = true,
            Prewarms = true,
            Rate = 9,
            Lifetime = 11,
            Size = new(18, 52),
            Speed = new(170, 300),
            Direction = new(-100, -84),
            Spin = new(-50, 50),
            Sway = 45,
        };

    /// <summary>
    /// Straight down is -90, so a direction of -98 slants the fall by 8 degrees. The angle of -8
    /// tilts the long drop to match; change both together.
    /// </summary>
    private static ParticleEmitter Rain() =>
        new()
        {
            Sprite = Icons.Get("raindrop"),
            Colors = [Palette.Sky.Lighter(0.8f).WithAlpha(0.7f), Color.White.WithAlpha(0.4f)],
            Loops = true,
            Prewarms = true,
            Rate = 70,
            Lifetime = 1.6f,
            Size = new(7, 12),
            Aspect = 9,
            Speed = new(1500, 2000),
            Direction = -98,
            Angle = -8,
        };

    /// <summary>
    /// The full range of angles lets leaves start at any turn, and 4 × 10 keeps about 40 in the
    /// air.
    /// </summary>
    private static ParticleEmitter Leaves() =>
        new()
        {
            Sprite = Icons.Get("leaf"),
            Colors = [Palette.Amber, Palette.Orange, Palette.Coin, Color.Hex(0xC8502E)],
            Loops = true,
            Prewarms = true,
            Rate = 4,
            Lifetime = 10,
            Size = new(44, 80),
            Speed = new(210, 330),
            Direction = new(-95, -72),
            Angle = new(0, 360),
            Spin = new(-110, 110),
            Sway = 130,
        };
}
