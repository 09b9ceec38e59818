using System.Data.Common;
using System.Threading.Channels;

namespace Kestrova.Services.Storage;

/// <summary>
/// Group commit for a database that takes one writer at a time: the writes waiting when the last
/// commit ended run together in one transaction, each inside a savepoint of its own, so a failing
/// write is undone alone. Every write is acknowledged only after the commit that holds it is on disk,
/// and the disk is synced once per batch instead of once per write.
/// </summary>
internal sealed class WriteBatcher : IAsyncDisposable
{
    public const int MaxBatch = 256;

    private sealed record Job(Func<DbConnection, DbTransaction, Task<object?>> Work, TaskCompletionSource<object?> Done);

    private readonly Channel<Job> _jobs = Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Func<Task<DbConnection>> _open;
    private readonly Task _loop;

    public WriteBatcher(Func<Task<DbConnection>> open)
    {
        _open = open;
        _loop = Task.Run(RunAsync);
    }

    public async Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> write)
    {
        var done = new TaskCompletionSource<object?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_jobs.Writer.TryWrite(new Job(async (c, t) => await write(c, t), done)))
            throw new ObjectDisposedException(nameof(WriteBatcher));
        return (T)(await done.Task)!;
    }

    private async Task RunAsync()
    {
        var batch = new List<Job>(MaxBatch);
        while (await _jobs.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxBatch && _jobs.Reader.TryRead(out var job)) batch.Add(job);
            await RunBatchAsync(batch);
            batch.Clear();
        }
    }

    private async Task RunBatchAsync(List<Job> batch)
    {
        var results = new List<(Job Job, object? Result)>(batch.Count);
        try
        {
            await using var connection = await _open();
            await connection.ExecuteAsync("PRAGMA synchronous = FULL", null);
            await using var transaction = await connection.BeginTransactionAsync();
            foreach (var job in batch)
            {
                await transaction.SaveAsync("write");
                try
                {
                    results.Add((job, await job.Work(connection, transaction)));
                    await transaction.ReleaseAsync("write");
                }
                catch (Exception error)
                {
                    await transaction.RollbackAsync("write");
                    await transaction.ReleaseAsync("write");
                    job.Done.TrySetException(error);
                }
            }
            await transaction.CommitAsync();
        }
        catch (Exception error)
        {
            foreach (var job in batch) job.Done.TrySetException(error);
            return;
        }
        foreach (var (job, result) in results) job.Done.TrySetResult(result);
    }

    public async ValueTask DisposeAsync()
    {
        _jobs.Writer.TryComplete();
        await _loop;
    }
}
