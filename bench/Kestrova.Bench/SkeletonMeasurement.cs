/*
 * Compares the frame cost of the skeleton crowd with that of the sprite crowd. Each measured frame
 * advances one runtime and then collects its pictures into a single list that both sides share.
 * After a warm-up of each, short blocks of the two alternate, so a drift in the machine's speed
 * falls on both, and the summed times and bytes are divided by the frames actually run.
 */
using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Skeletal;

namespace Kestrova.Bench;

/// <summary>
/// Updates and places for drawing 50 animated skeletons of 20 bones a frame, against 50 plain
/// sprites, in alternating blocks of the same run; prints the time of each, their ratio and the
/// bytes each allocates a frame.
/// </summary>
internal static class SkeletonMeasurement
{
    private const int Count = 50;
    private const int Blocks = 10;

    public static void Run(int frames)
    {
        var (skeletonRuntime, skeletons) = SkeletonCrowd.Skeletons(Count);
        var (spriteRuntime, sprites) = SkeletonCrowd.Sprites(Count);
        var pictures = new List<SkeletonPicture>(Count * SkeletonCrowd.Bones);
        void SkeletonFrame()
        {
            skeletonRuntime.RunFrame(1f / 60f);
            SkeletonCrowd.Draw(skeletons, pictures);
        }
        void SpriteFrame()
        {
            spriteRuntime.RunFrame(1f / 60f);
            SkeletonCrowd.Draw(sprites, pictures);
        }
        Measure(SkeletonFrame, 600);
        // Read before the sprite warm-up, which clears the shared list and leaves only its own
        // pictures there.
        var drawn = pictures.Count;
        Measure(SpriteFrame, 600);

        var skeleton = (Seconds: 0.0, Bytes: 0L);
        var sprite = (Seconds: 0.0, Bytes: 0L);
        // Integer division can change the number of frames: 25 asked for gives blocks of 2 and a
        // total of 20, and 3 gives blocks of 1 and a total of 10.
        var block = Math.Max(1, frames / Blocks);
        for (var i = 0; i < Blocks; i++)
        {
            var s = Measure(SkeletonFrame, block);
            skeleton = (skeleton.Seconds + s.Seconds, skeleton.Bytes + s.Bytes);
            var p = Measure(SpriteFrame, block);
            sprite = (sprite.Seconds + p.Seconds, sprite.Bytes + p.Bytes);
        }
        var total = block * Blocks;
        Console.WriteLine($"{total} frames of {Count} skeletons of {SkeletonCrowd.Bones} bones ({drawn} pictures) against {Count} plain sprites:");
        Console.WriteLine($"  skeletons: {skeleton.Seconds * 1e6 / total:F1} us a frame, {(double)skeleton.Bytes / total:F2} bytes allocated a frame");
        Console.WriteLine($"  sprites:   {sprite.Seconds * 1e6 / total:F1} us a frame, {(double)sprite.Bytes / total:F2} bytes allocated a frame");
        // Both sums cover the same number of frames, so the totals cancel out. With 1000 pictures
        // against 50, a frame ratio of 30 is 1.5 a picture.
        Console.WriteLine($"  ratio:     {skeleton.Seconds / sprite.Seconds:F1} a frame, {skeleton.Seconds / drawn / (sprite.Seconds / Count):F1} a picture");
    }

    private static (double Seconds, long Bytes) Measure(Action frame, int frames)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        clock.Stop();
        return (clock.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }
}
