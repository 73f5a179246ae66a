namespace Lumbrae.Engine;

/// <summary>Why the disk refused a write, in the terms in which a player can mend it.</summary>
public enum WriteProblem
{
    /// <summary>Some other failure of the disk.</summary>
    Other,
    DiskFull,

    /// <summary>The folder, or the disk, takes no new files.</summary>
    FolderReadOnly,

    /// <summary>A folder has the name of the file, or of the copy that is written first.</summary>
    FolderInTheWay,
}

/// <summary>A write of <see cref="FileStore"/> that failed, and why.</summary>
public sealed class WriteFailedException(WriteProblem problem, Exception cause) : IOException(cause.Message, cause)
{
    public WriteProblem Problem { get; } = problem;
}
