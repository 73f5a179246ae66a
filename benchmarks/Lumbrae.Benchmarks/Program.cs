/*
 * Chooses a run by the command line. The tour and the weather take an optional window width, 540
 * by default, and a width that is no integer throws. Any other arguments go to BenchmarkDotNet.
 */
using System.Globalization;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Lumbrae.Benchmarks;

switch (args)
{
    case ["tour"]:
        Tour.Run(windowWidth: 540);
        break;
    case ["tour", var width]:
        Tour.Run(int.Parse(width, CultureInfo.InvariantCulture));
        break;
    case ["weather"]:
        WeatherTimes.Run(windowWidth: 540);
        break;
    case ["weather", var width]:
        WeatherTimes.Run(int.Parse(width, CultureInfo.InvariantCulture));
        break;
    case ["backgrounds"]:
        BackgroundTimes.Run();
        break;
    default:
        var config = DefaultConfig
            .Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .AddDiagnoser(MemoryDiagnoser.Default)
            .WithArtifactsPath(Path.Combine("artifacts", "benchmarks"));
        // Without arguments the filter selects every benchmark, where the switcher would otherwise
        // ask which to run.
        BenchmarkSwitcher.FromAssembly(typeof(Tour).Assembly).Run(args is [] ? ["--filter", "*"] : args, config);
        break;
}
