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

/// <summary>A write of <see cref="FileStore"/> that failed, and why. Its message and code are those of the cause.</summary>
public sealed class WriteFailedException : IOException
{
    public WriteFailedException(WriteProblem problem, Exception cause)
        : base(cause.Message, cause) => (Problem, HResult) = (problem, cause.HResult);

    public WriteProblem Problem { get; }
}
