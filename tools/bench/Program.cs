using Tidelark.Bench;
using Tidelark.Driving;

// With no argument, measures the game against a bare window and says whether it keeps to its limits; with --busy, it does so
// while keeping half the cores busy. The other arguments name the processes that it starts to be measured.
try
{
    return args switch
    {
        [] => Bench.Run(),
        ["--busy"] => Bench.Run(BusyCores.Half),
        [BareWindow.Mode] => BareWindow.Run(),
        [GameRun.Mode, var part] when part is GameRun.StartOnly or GameRun.Everything => GameRun.Run(part == GameRun.Everything),
        _ => Usage(),
    };
}
catch (Exception failure) when (failure is BenchException or DriverException)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}

static int Usage()
{
    Console.Error.WriteLine("Run from the repository root: dotnet run --project tools/bench -c Release [-- --busy]");
    return 2;
}
