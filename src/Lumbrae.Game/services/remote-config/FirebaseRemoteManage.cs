namespace Lumbrae.Game.Services;

// PLACEHOLDER
public static class FirebaseRemoteManage
{
    public static string min_version_remote = "",
        final_version_remote = "";

    public static void InitializeFirebase() { }

    public static void DailyButton() { }
}
