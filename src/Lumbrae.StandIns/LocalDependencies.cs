namespace Lumbrae.StandIns;

/// <summary>The stand-ins need nothing installed.</summary>
public sealed class LocalDependencies : IServiceDependencies
{
    public DependencyStatus Check() => DependencyStatus.Available;

    public Task FixAsync() => Task.CompletedTask;
}
