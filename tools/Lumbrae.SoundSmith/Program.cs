/*
 * Renders effects and music into one WAV file each, overwriting namesakes; returns 2 on wrong
 * usage.
 */
using Lumbrae.SoundSmith;

if (args is not [var folder])
{
    Console.Error.WriteLine("Synthesises the game's sounds. Usage: Lumbrae.SoundSmith <output folder>");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var (name, track) in Effects.All().Concat(Music.All()))
{
    var path = Path.Combine(folder, name + ".wav");
    WavFile.Write(path, track);
    Console.WriteLine(path);
}

return 0;
