// Environment variables belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumbrae.Desktop.Tests;

/// <summary>Gives every test an empty folder, and a place for warnings.</summary>
public abstract class FolderTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumbrae-").FullName;
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string Write(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
