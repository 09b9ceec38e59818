using BenchmarkDotNet.Running;
using Kestrova.Bench;

// "frames" runs the quick frame-loop measurement, "physics" the quick physics-step measurement,
// "arena" the physics step of the armed development arena with bullets in flight, "sounds" times
// the clips and writes them as WAV files, "arenas" times building and first painting the match
// arenas; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "frames")
{
    FrameLoopMeasurement.Run(frames: args.Length > 1 ? int.Parse(args[1]) : 10_000);
    return;
}
if (args.Length > 0 && args[0] == "physics")
{
    PhysicsStepMeasurement.Run(steps: args.Length > 1 ? int.Parse(args[1]) : 10_000);
    return;
}
if (args.Length > 0 && args[0] == "arena")
{
    ArenaStepMeasurement.Run(steps: args.Length > 1 ? int.Parse(args[1]) : 10_000);
    return;
}
if (args.Length > 0 && args[0] == "sounds")
{
    SoundExport.Run(args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "kestrova-sounds"));
    return;
}
if (args.Length > 0 && args[0] == "arenas")
{
    ArenaPaintMeasurement.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
