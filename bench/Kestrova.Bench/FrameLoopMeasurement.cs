using System.Diagnostics;

namespace Kestrova.Bench;

/// <summary>Runs the frame loop for a number of frames and prints time and bytes allocated per frame.</summary>
internal static class FrameLoopMeasurement
{
    public static void Run(int frames)
    {
        var runtime = FrameLoopScene.Build(1000);
        for (var i = 0; i < 600; i++) runtime.RunFrame(1f / 60f); // warm up the JIT and the lists

        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) runtime.RunFrame(1f / 60f);
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Console.WriteLine($"{frames} frames, 1000 objects: {clock.Elapsed.TotalMilliseconds * 1000 / frames:F1} us a frame, {(double)bytes / frames:F2} bytes allocated a frame");
    }
}
