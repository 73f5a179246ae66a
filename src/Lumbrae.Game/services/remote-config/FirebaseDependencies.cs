namespace Lumbrae.Game.Services;

public static class FirebaseDependencies
{
    /// <summary>Has the dependencies fixed and checks them again. Both callbacks run on the main thread.</summary>
    public static void Fix(Action<DependencyStatus> keepStatus, Action whenAvailable)
    {
        var dependencies = OutsideServices.Current.Dependencies;
        dependencies
            .FixAsync()
            .ThenOnMainThread(_ =>
            {
                var status = dependencies.Check();
                keepStatus(status);
                if (status == DependencyStatus.Available)
                    whenAvailable();
                else
                    Log.Error("Could not resolve all Firebase dependencies: " + status);
            });
    }
}
