using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Mossgate.Platform;

/// <summary>Runs requests off the main thread and holds their outcomes until a frame asks for them.</summary>
internal sealed class RequestQueue(TimeSpan timeout) : IDisposable
{
    // Set by the HTTP handler, so that a request knows whether it got as far as going out.
    private static readonly AsyncLocal<StrongBox<bool>?> sent = new();

    private readonly ConcurrentQueue<Action> replies = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Completes when every request made so far has its outcome waiting.</summary>
    public Task Answered { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Runs a request. What throws before the request goes out is a fault of the caller's side: it goes to
    /// <paramref name="onFault"/> with the exception's message, when given. All else is the service's failure.
    /// </summary>
    public void Start<T>(
        Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<string> onFailure,
        Action<string>? onFault = null) =>
        Answered = Task.WhenAll(Answered, Task.Run(() => Run(request, onSuccess, onFailure, onFault)));

    /// <summary>Called by the HTTP handler as a request goes out.</summary>
    public static void NoteSent()
    {
        if (sent.Value is { } going) going.Value = true;
    }

    public void Deliver()
    {
        while (!closing.IsCancellationRequested && replies.TryDequeue(out var reply)) reply();
    }

    public void Dispose() => closing.Cancel();

    private async Task Run<T>(
        Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<string> onFailure, Action<string>? onFault)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        var going = sent.Value = new StrongBox<bool>();
        try
        {
            var result = await request(deadline.Token).WaitAsync(deadline.Token);
            replies.Enqueue(() => onSuccess(result));
        }
        catch (Exception fault) when (onFault != null && !going.Value && !deadline.IsCancellationRequested)
        {
            var message = fault.GetBaseException().Message;
            replies.Enqueue(() => onFault(message));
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
