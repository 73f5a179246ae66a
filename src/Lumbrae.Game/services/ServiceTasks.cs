namespace Lumbrae.Game.Services;

public static class ServiceTasks
{
    /// <summary>Hands the task to the main thread once it has ended, however and wherever it ends.</summary>
    public static void ThenOnMainThread(this Task task, Action<Task> next)
    {
        var app = App.Current;
        task.ContinueWith(
            ended => app.Post(() => next(ended)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
