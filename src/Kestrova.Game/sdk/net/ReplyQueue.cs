using Kestrova.Engine.Core;

namespace QVNetWork;

/// <summary>
/// Requests in flight and what to do with each answer. The answers arrive on the thread pool and are
/// handed on only when the frame loop calls <see cref="Deliver"/>, so every callback runs on the main thread.
/// </summary>
public sealed class ReplyQueue
{
    private readonly List<Pending> _pending = [];

    public int Count => _pending.Count;

    public void Await<T>(Task<T> answer, Action<T> then) => _pending.Add(new Pending(answer, () => then(answer.Result)));

    /// <summary>Runs the callbacks of finished requests, in the order they were sent. A callback that throws is logged alone.</summary>
    public void Deliver()
    {
        for (var i = 0; i < _pending.Count;)
        {
            var pending = _pending[i];
            if (!pending.Answer.IsCompleted)
            {
                i++;
                continue;
            }
            _pending.RemoveAt(i);
            try
            {
                pending.Then();
            }
            catch (Exception error)
            {
                Log.Error($"A network answer's handler failed: {error}");
            }
        }
    }

    private sealed record Pending(Task Answer, Action Then);
}
