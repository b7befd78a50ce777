using System.Text;

namespace Engine.Storage;

/// <summary>An HTTP GET that runs in the background. Poll <see cref="IsDone"/> from a routine; it never throws.</summary>
public sealed class Download : IDisposable
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancellation;
    private readonly Task<(byte[] Bytes, string? Error)> outcome;

    /// <param name="address">Only http and https are fetched.</param>
    /// <param name="maxBytes">A longer answer is an error, and is not read to its end.</param>
    /// <param name="timeLimit">Real seconds for the whole transfer.</param>
    public Download(string address, int maxBytes, float timeLimit = 60f)
    {
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeLimit));
        var token = cancellation.Token;
        outcome = Task.Run(() => Fetch(address, maxBytes, token));
    }

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Why it failed; none while it runs and after a success.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    /// <summary>Empty unless it succeeded.</summary>
    public byte[] Bytes => IsDone ? outcome.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Abandons the transfer if it still runs.</summary>
    public void Dispose()
    {
        if (!cancellation.IsCancellationRequested)
            cancellation.Cancel();
        cancellation.Dispose();
    }

    private static async Task<(byte[], string?)> Fetch(string address, int maxBytes, CancellationToken token)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return ([], $"Not a web address: {address}");

        try
        {
            using var answer = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token);
            if (!answer.IsSuccessStatusCode)
                return ([], $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");

            await answer.Content.LoadIntoBufferAsync(maxBytes, token);
            return (await answer.Content.ReadAsByteArrayAsync(token), null);
        }
        catch (OperationCanceledException)
        {
            return ([], "The download timed out or was abandoned.");
        }
        catch (Exception error)
        {
            return ([], error.Message);
        }
    }
}
