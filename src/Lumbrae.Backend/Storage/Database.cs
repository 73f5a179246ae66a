using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumbrae.Backend.Storage;

/// <summary>
/// One connection, used only by a thread of its own, which runs one transaction after another. Requests hand it
/// their work and await the result, so that no thread of the pool waits for the database. Statements are
/// interpolated strings whose holes become parameters, never SQL.
/// </summary>
internal sealed partial class Database : IAsyncDisposable
{
    private const int Full = 13;

    private readonly SqliteConnection connection;
    private readonly BlockingCollection<Job> queue = [];
    private readonly Thread worker;
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private Database(SqliteConnection connection)
    {
        this.connection = connection;
        worker = new(Work) { IsBackground = true, Name = "Back end database" };
        worker.Start();
    }

    /// <summary>
    /// Keeps all that <paramref name="work"/> writes or, when it throws, none of it. When the database is full,
    /// <paramref name="makeRoom"/> may free space once, and the work is done again. Work whose
    /// <paramref name="cancellation"/> comes before its turn is not done.
    /// </summary>
    public Task<T> TransactAsync<T>(Func<T> work, Func<bool>? makeRoom = null, CancellationToken cancellation = default)
    {
        var job = new Job<T>(work, makeRoom, cancellation);
        try
        {
            queue.Add(job, CancellationToken.None);
        }
        catch (Exception error) when (error is InvalidOperationException or ObjectDisposedException)
        {
            throw new ObjectDisposedException(nameof(Database));
        }
        return job.Result;
    }

    /// <summary>Waits for <see cref="TransactAsync{T}"/>, for callers outside a request.</summary>
    public T Transact<T>(Func<T> work)
    {
        if (Thread.CurrentThread == worker)
            throw new InvalidOperationException("A transaction cannot wait for another on the database's thread.");
        return TransactAsync(work).GetAwaiter().GetResult();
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

    /// <summary>
    /// Lets the transaction under way end, within <paramref name="patience"/>, and drops the work that waits. The
    /// connection closes when that transaction has ended, even if it takes longer.
    /// </summary>
    public async Task CloseAsync(TimeSpan patience)
    {
        queue.CompleteAdding();
        try
        {
            await closed.Task.WaitAsync(patience).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            // The thread is a background one, and closes the connection as soon as it can.
        }
    }

    public ValueTask DisposeAsync() => new(CloseAsync(Timeout.InfiniteTimeSpan));

    private T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        if (Thread.CurrentThread != worker)
            throw new InvalidOperationException("The database is used only inside a transaction.");

        using var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return run(command);
    }

    private void Work()
    {
        try
        {
            foreach (var job in queue.GetConsumingEnumerable())
            {
                // Once the database closes, what waits is dropped, unanswered: its callers are gone or going.
                if (queue.IsAddingCompleted)
                    job.Drop();
                else
                    job.Run(this);
            }
        }
        finally
        {
            connection.Dispose();
            queue.Dispose();
            closed.SetResult();
        }
    }

    private T Transact<T>(Func<T> work, Func<bool>? makeRoom)
    {
        try
        {
            return InTransaction(work);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full && makeRoom is not null)
        {
            // Not in the filter: that runs before the failed transaction has ended.
            if (!InTransaction(makeRoom))
                throw;
        }
        return InTransaction(work);
    }

    private T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction(deferred: true);
        var result = work();
        transaction.Commit();
        return result;
    }

    private abstract class Job
    {
        public abstract void Run(Database database);

        public abstract void Drop();
    }

    private sealed class Job<T> : Job
    {
        // Let go once done: the thread holds its last job until the next one comes, and a flush's work holds
        // all of its lines.
        private Func<T>? work;
        private readonly Func<bool>? makeRoom;
        private readonly TaskCompletionSource<T> result = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly CancellationTokenRegistration cancelling;

        public Job(Func<T> work, Func<bool>? makeRoom, CancellationToken cancellation)
        {
            (this.work, this.makeRoom) = (work, makeRoom);

            // A caller that gives up is let go at once; its work is skipped when its turn comes.
            cancelling = cancellation.Register(() => result.TrySetCanceled(cancellation));
        }

        public Task<T> Result => result.Task;

        public override void Run(Database database)
        {
            cancelling.Dispose();
            var run = work!;
            work = null;
            if (result.Task.IsCompleted)
                return;
            try
            {
                result.TrySetResult(database.Transact(run, makeRoom));
            }
            catch (Exception error)
            {
                result.TrySetException(error);
            }
        }

        public override void Drop()
        {
            cancelling.Dispose();
            work = null;
            result.TrySetCanceled();
        }
    }
}
