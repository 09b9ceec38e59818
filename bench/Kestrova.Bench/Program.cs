using BenchmarkDotNet.Running;
using Kestrova.Bench;

// "frames" runs the quick frame-loop measurement; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "frames")
{
    FrameLoopMeasurement.Run(frames: args.Length > 1 ? int.Parse(args[1]) : 10_000);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
