namespace Lumbrae.SoundSmith;

internal static class Envelope
{
    /// <summary>Climbs from 0 to 1 over the length, without the corners that would be heard as clicks.</summary>
    public static double Rise(double position, double length) =>
        position >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * position / length);
}
