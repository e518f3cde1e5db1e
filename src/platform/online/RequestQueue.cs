using System.Collections.Concurrent;

namespace Mossgate.Platform;

/// <summary>Runs requests off the main thread and holds their outcomes until a frame asks for them.</summary>
internal sealed class RequestQueue(TimeSpan timeout) : IDisposable
{
    private readonly ConcurrentQueue<Action> replies = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Completes when every request made so far has its outcome waiting.</summary>
    public Task Answered { get; private set; } = Task.CompletedTask;

    public void Start<T>(Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<string> onFailure) =>
        Answered = Task.WhenAll(Answered, Task.Run(() => Run(request, onSuccess, onFailure)));

    public void Deliver()
    {
        while (!closing.IsCancellationRequested && replies.TryDequeue(out var reply)) reply();
    }

    public void Dispose() => closing.Cancel();

    private async Task Run<T>(Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<string> onFailure)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        try
        {
            var result = await request(deadline.Token).WaitAsync(deadline.Token);
            replies.Enqueue(() => onSuccess(result));
        }
        catch (Exception fault)
        {
            // Whatever a service does, all that the game sees of it is a report.
            var report = deadline.IsCancellationRequested
                ? $"No answer within {timeout.TotalSeconds:0.##} s"
                : fault.GetBaseException().Message;
            replies.Enqueue(() => onFailure(report));
        }
    }
}
