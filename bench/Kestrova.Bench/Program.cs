using BenchmarkDotNet.Running;
using Kestrova.Bench;

// "frames" runs the quick frame-loop measurement, "physics" the quick physics-step measurement,
// "arena" the physics step of the armed development arena with bullets in flight, "match" the
// headless match's throughput against the bare physics of its own bodies, "sounds" times the
// clips and writes them as WAV files, "arenas" times building and first painting the match
// arenas, "scenes" the scene changes of a launch, first and later, "skeletons" 50 animated skeletons of 20 bones against 50 plain sprites; anything else
// goes to BenchmarkDotNet.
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
if (args.Length > 0 && args[0] == "match")
{
    MatchThroughputMeasurement.Run(gameSeconds: args.Length > 1 ? double.Parse(args[1]) : 600, level: args.Length > 2 ? int.Parse(args[2]) : 7);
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
if (args.Length > 0 && args[0] == "scenes")
{
    SceneChangeMeasurement.Run();
    return;
}
if (args.Length > 0 && args[0] == "skeletons")
{
    SkeletonMeasurement.Run(frames: args.Length > 1 ? int.Parse(args[1]) : 10_000);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
