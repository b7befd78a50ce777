/*
 * Serves canned HTTP answers over a real local socket, so that downloads can be tested without a
 * network. A background task takes one connection per body, in the order given, while the test
 * drives the game's frames through RunUntil until the transfer has had its effect.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>Answers one request with each of the given bodies in turn; none stands for a server error.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so servers can run side by side; Address is read
    /// after Start, when it is known.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(params byte[]?[] answers)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            foreach (var body in answers)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var request = new StreamReader(client.GetStream());
                // Reads up to the empty line that ends the request's headers.
                while (await request.ReadLineAsync() is { Length: > 0 }) { }
                var head =
                    $"HTTP/1.1 {(body is null ? 500 : 200)} X\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            }
        });
    }

    public string Address { get; }

    /// <summary>Runs frames while the real transfer goes on.</summary>
    public static void RunUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each check advances the game by 0.1 seconds, whatever the real time; the 30
                    // seconds are real.
                    Runtime.Frame(0.1f);
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    public void Dispose() => listener.Dispose();
}
