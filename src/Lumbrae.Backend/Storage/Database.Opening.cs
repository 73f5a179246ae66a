using Microsoft.Data.Sqlite;

namespace Lumbrae.Backend.Storage;

internal sealed partial class Database
{
    private const int PageSize = 4096;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // What is made for its owner alone: read and written, and a folder entered, by the owner only.
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    // The database, its write-ahead log, its shared memory and its journal.
    private static readonly string[] Endings = ["", "-wal", "-shm", "-journal"];

    /// <summary>
    /// Opens the folder's database. A damaged one is set aside for a new one. The folder and the database are made for
    /// their owner alone, and SQLite gives its journal, write-ahead log and shared memory the database's mode.
    /// </summary>
    public static Database Open(string folder, Action<string> log)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
        var path = Path.Combine(folder, "backend.db");
        RefuseLinks(path);
        try
        {
            return Connect(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            log($"The back end's database is damaged and was set aside as {SetAside(path)}: {error.Message}");
            return Connect(path);
        }
    }

    private static Database Connect(string path)
    {
        CreateOwnerOnly(path);
        // A pool would hold the file open after the server has stopped.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            if (Script(connection, "PRAGMA quick_check(1)") is string verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);

            // A commit is on disk before its reply leaves: a device forgets the lines that were answered.
            Script(connection, "PRAGMA synchronous = FULL");
            Script(connection, "PRAGMA journal_mode = WAL");
            Script(connection, $"PRAGMA max_page_count = {Limits.DatabaseBytes / PageSize}");
            if (Script(connection, "PRAGMA user_version") is 0L)
                Script(connection, $"BEGIN; {ReadSchema()} COMMIT;");
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// SQLite would make a new database as the umask lets it, and under the usual one others could read it; an empty
    /// file is a new database to it. A database that is there is left as it is.
    /// </summary>
    private static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        try
        {
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = OwnerOnlyFile,
                }
            ).Dispose();
        }
        catch (IOException) when (Path.Exists(path)) { }
    }

    /// <summary>SQLite would write through a link in the database's place, and put its journal beside the target.</summary>
    private static void RefuseLinks(string path)
    {
        foreach (var file in Endings.Select(ending => path + ending))
        {
            if (new FileInfo(file).LinkTarget is { } target)
                throw new IOException($"{file} is a link to {target}; the database is kept in files of its own.");
        }
    }

    private static object? Script(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static string ReadSchema()
    {
        using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
        return reader.ReadToEnd();
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));

        // A journal left behind would be played into the new database.
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }
        return Path.GetFileName(aside);
    }
}
