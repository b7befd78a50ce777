/*
 * Runs downloads against a listener on the loopback address, with the test itself playing the
 * server. A download begins on construction, so a test can accept its connection and send a raw
 * answer. It then waits in Finish for IsDone before it reads Error and Text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests;

public sealed class DownloadTests
{
    private const int Limit = 10;

    /// <summary>
    /// The limit of 10 is inclusive: ten characters pass, while more, a larger declared length or
    /// fewer than declared fail.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", "hello")]
    [InlineData("200 OK\r\n\r\n0123456789", "0123456789")]
    [InlineData("200 OK\r\n\r\n0123456789 and more", null)]
    [InlineData("200 OK\r\nContent-Length: 2000000000\r\n\r\nhello", null)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", null)]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", null)]
    public void OnlyAWholeAnswerWithinTheLimitSucceeds(string answer, string? expected)
    {
        using var server = Listen();
        using var download = new Download($"http://{server.LocalEndpoint}/a.zip", Limit);
        using (var client = server.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            // The request is read up to its blank line first, as closing a socket with unread
            // input can reset the connection and lose the answer.
            while (request.ReadLine() is { Length: > 0 }) { }
            client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }

        Finish(download);
        Assert.Equal(expected == null, download.Error != null);
        Assert.Equal(expected ?? "", download.Text);
    }

    [Fact]
    public void SilentServerRunsIntoTheTimeLimit()
    {
        // The connection is never accepted or answered, so the time limit of 0.1 s has to end the
        // download.
        using var server = Listen();
        using var download = new Download($"http://{server.LocalEndpoint}/", Limit, timeLimit: 0.1f);
        Finish(download);
        Assert.Contains("timed out", download.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    public void OnlyWebAddressesAreFetched(string address)
    {
        using var download = new Download(address, Limit);
        Finish(download);
        Assert.StartsWith("Not a web address", download.Error);
    }

    private static TcpListener Listen()
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static void Finish(Download download) =>
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(20)));
}
