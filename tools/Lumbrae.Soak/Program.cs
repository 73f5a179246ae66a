using System.Globalization;
using Lumbrae.Soak;

const string Usage = """
    Usage: Lumbrae.Soak [RUN]     Without a run, all five at their full length.

      levels [LANGUAGE]    Solve every level through pointer events.
      random [ACTIONS]     Let the random player loose.
      seed SEED            Repeat one player of that run.
      kills [COUNT]        Kill the real program in mid-play.
      flood                Flood the real program's embedded server from another process.
      busy                 Keep that server busy from another process while a level is solved.
    """;
const int Actions = 1_000_000;
const int Kills = 100;

try
{
    return Run() ? 0 : 1;
}
catch (Exception fault)
{
    Console.WriteLine($"FAILED: {fault}");
    return 1;
}

bool Run() =>
    args switch
    {
        [] => LevelRun.All() & RandomRun.All(Actions) & KillRun.All(Kills) & FloodRun.All() & BusyRun.All(),
        ["levels"] => LevelRun.All(),
        ["levels", var language] => Report(LevelRun.One(language)),
        ["random"] => RandomRun.All(Actions),
        ["random", var actions] => RandomRun.All(Number(actions)),
        ["seed", var seed] => Report(RandomRun.One(Number(seed))),
        ["kills"] => KillRun.All(Kills),
        ["kills", var count] => KillRun.All(Number(count)),
        ["flood"] => FloodRun.All(),
        ["intrude", var socket] => Report(FloodRun.Intrude(socket)),
        ["busy"] => BusyRun.All(),
        ["occupy", var socket] => Report(BusyRun.Occupy(socket)),
        _ => !Report(Usage),
    };

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static bool Report(string text)
{
    Console.WriteLine(text);
    return true;
}
