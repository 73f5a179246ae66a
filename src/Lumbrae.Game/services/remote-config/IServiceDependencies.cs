namespace Lumbrae.Game.Services;

public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>What analytics, remote configuration and push messaging need from the device.</summary>
public interface IServiceDependencies
{
    DependencyStatus Check();

    /// <summary>Installs or updates what is missing. May end on any thread.</summary>
    Task FixAsync();
}
