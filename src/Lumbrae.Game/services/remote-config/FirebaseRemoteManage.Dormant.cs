namespace Lumbrae.Game.Services;

// A second way to start, for a game that has no splash scene to check the dependencies.
public static partial class FirebaseRemoteManage
{
    public static DependencyStatus dependencyStatus;

    public static void FirebaseRemoteConfig()
    {
        dependencyStatus = OutsideServices.Current.Dependencies.Check();
        FirebaseDependencies.Fix(status => dependencyStatus = status, initFirebaseAlready);
    }

    public static void initFirebaseAlready()
    {
        OutsideServices.Current.Analytics.EnableCollection();
        InitializeFirebase();
    }
}

/// <summary>Marks the place of push messaging in a scene; the work is <see cref="FirebaseMessageManage"/>'s.</summary>
public sealed class FCManage : Component;
