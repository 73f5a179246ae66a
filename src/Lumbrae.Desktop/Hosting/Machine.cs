/*
 * Describes the computer and its system from what the runtime tells, and adds an id kept in a file
 * so that it outlasts the run.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumbrae.Desktop;

internal static class Machine
{
    private const string IdFile = "device-id";

    // A Guid with room for a byte-order mark and a line's end.
    private const int LargestId = 64;

    public static DeviceFacts Describe(FileStore files) =>
        new(
            Model: $"Desktop {RuntimeInformation.OSArchitecture}",
            Name: Environment.MachineName,
            UniqueId: UniqueId(files),
            OperatingSystem: RuntimeInformation.OSDescription,
            Platform: RuntimeInformation.RuntimeIdentifier,
            MemoryMegabytes: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            SystemLanguage: LanguageOf(CultureInfo.CurrentUICulture),
            AppVersion: Program.Version
        );

    /// <summary>
    /// Climbs to the culture just below the nameless invariant one, which drops the region: de-AT
    /// leads to de, and gives "German".
    /// </summary>
    private static string LanguageOf(CultureInfo culture) =>
        culture.Name == "" ? "English"
        : culture.Parent.Name == "" ? culture.EnglishName
        : LanguageOf(culture.Parent);

    /// <summary>Each data folder counts as a device. The id is random, so it tells nothing about the machine.</summary>
    private static string UniqueId(FileStore files)
    {
        // Parsing also takes an id with hyphens or braces, and "N" turns it into the same 32 bare
        // digits that a new one has.
        if (files.ReadOrRecover(IdFile, LargestId, file => Guid.Parse(file).ToString("N")) is { } stored)
            return stored;
        var id = Guid.NewGuid().ToString("N");
        try
        {
            files.WriteText(IdFile, id);
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            // A failed save does not stop the game: the new id serves this run, but a later start
            // cannot find it.
            Console.Error.WriteLine($"The device id could not be saved: {error.Message}");
        }
        return id;
    }
}
