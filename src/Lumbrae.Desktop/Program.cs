using Lumbrae.StandIns;

namespace Lumbrae.Desktop;

internal static class Program
{
    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] arguments)
    {
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.AsksForHelp)
                Console.WriteLine(CommandLine.Help);
            else if (commandLine.AsksForVersion)
                Console.WriteLine($"Lumbrae {Version}");
            else
                Play(LaunchSettings.Read(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), commandLine));
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"lumbrae: {problem.Message}");
            return 1;
        }
    }

    private static void Play(LaunchSettings settings)
    {
        // The first picture to be read pays for loading the SVG reader, so that starts now, beside all the rest.
        var icon = Task.Run(() => Assets.Sprite("Icons/window").ToPng(128, 128));

        // Before the lock, which may make a file: a folder that is refused is left as it was.
        ReadAccess.Check(settings.DataFolder);
        using var claim = DataFolderLock.Take(settings.DataFolder);
        PrivateFolder.Narrow(settings.DataFolder, Console.Error.WriteLine);
        var window = new GameWindow(settings.Screen);
        using var network = new Network(settings.Game, settings.DataFolder, Console.Error.WriteLine);
        using var app = new App(new DesktopHost(settings, window, network));
        using var signals = new QuitSignals();

        LumbraeGame.Launch(network.Settings, new StandInServices(network.Settings, LocalProfile.UsualFolder).Services);
        app.RunFrame();
        window.Show();
        // The icon comes when it is ready, on a frame of its own; the window does not wait for it.
        icon.ContinueWith(
            drawn => app.Post(() => window.SetIcon(drawn.GetAwaiter().GetResult())),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );

        using var speaker = new Speaker(app.Mixer);
        new FrameLoop(app, window, speaker).Run();
    }
}
