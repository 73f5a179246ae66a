using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumbrae.Backend.Storage;

/// <summary>
/// One connection, used by one thread at a time. Statements are interpolated strings whose holes
/// become parameters, never SQL.
/// </summary>
internal sealed partial class Database(SqliteConnection connection) : IDisposable
{
    private const int Full = 13;

    private readonly Lock turn = new();
    private SqliteTransaction? transaction;

    /// <summary>Keeps all that <paramref name="work"/> writes or, when it throws, none of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            try
            {
                transaction = connection.BeginTransaction(deferred: true);
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                var ended = transaction;
                transaction = null;
                ended?.Dispose();
            }
        }
    }

    /// <summary>
    /// Like <see cref="Transact{T}(Func{T})"/>, but when the database is full, <paramref name="makeRoom"/> may free
    /// space once, and the work is done again.
    /// </summary>
    public T Transact<T>(Func<T> work, Func<bool> makeRoom)
    {
        try
        {
            return Transact(work);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
            // Not in the filter: that runs before the failed transaction has ended.
            if (!Transact(makeRoom))
                throw;
        }
        return Transact(work);
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery());

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read) =>
        Run(
            sql,
            command =>
            {
                using var reader = command.ExecuteReader();
                var rows = new List<T>();
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>Runs a statement that gives exactly one number.</summary>
    public int Number(FormattableString sql) => Query(sql, row => row.GetInt32(0)).Single();

    /// <summary>Runs a statement that gives one text or no row.</summary>
    public string? Text(FormattableString sql) => Query(sql, row => row.GetString(0)).SingleOrDefault();

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (turn)
        {
            using var command = connection.CreateCommand();
            var names = new object[sql.ArgumentCount];
            for (var i = 0; i < names.Length; i++)
                names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
            return run(command);
        }
    }
}
