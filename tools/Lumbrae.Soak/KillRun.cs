using System.Reflection;

namespace Lumbrae.Soak;

/// <summary>Shares the kills of the real program among several runs of the script that does them.</summary>
internal static class KillRun
{
    public static bool All(int kills) =>
        Children.Run(
            $"Installations that share {kills} kills",
            Path.Combine(BuildPath("Tools"), "kill-in-window.sh"),
            [
                .. Enumerable
                    .Range(0, Children.AtOnce)
                    .Select(n => new[] { BuildPath("Program"), $"{(kills + n) / Children.AtOnce}" }),
            ]
        );

    /// <summary>A path that the build wrote into this program.</summary>
    public static string BuildPath(string key) =>
        typeof(KillRun)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == key)
            .Value!;
}
