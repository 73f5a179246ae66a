namespace Lumbrae.SoundSmith;

/// <summary>One sound: its length, and its amplitude at a time in seconds from its start.</summary>
internal sealed record Voice(double Seconds, Func<double, double> AmplitudeAt);
