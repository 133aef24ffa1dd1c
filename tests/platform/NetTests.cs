/*
 * Covers the HTTP transport's errors and cancellation, the warning about tokens sent in plain
 * text, the choice of addresses that a device opens, and the form of written JSON. The transport
 * tests use real sockets on the loopback address, where port 0 lets the system pick a free port,
 * and turn the reply callback into a task that can be awaited.
 */
using System.Net.Sockets;
using Zentaro.Platform.Device;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;

namespace Zentaro.Tests.Engine;

public sealed class NetTests
{
    [Fact]
    public async Task A_transport_error_does_not_name_the_address()
    {
        // The socket is bound but never listens, so the port stays taken while connections to it
        // are refused.
        using var unused = new Socket(SocketType.Stream, ProtocolType.Tcp);
        unused.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var http = new HttpTransport(new PlainTextWarning(new RecordedLog()));
        var reply = new TaskCompletionSource<WebResponse>();

        http.Send(WebRequest.Get($"http://127.0.0.1:{((IPEndPoint)unused.LocalEndPoint!).Port}/"), reply.SetResult, CancellationToken.None);

        Assert.Equal("Cannot connect to destination host", (await reply.Task).Error);
    }

    [Fact]
    public async Task A_cancelled_transfer_to_a_server_that_never_answers_gives_up_its_connection()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var http = new HttpTransport(new PlainTextWarning(new RecordedLog()));
        using var transfer = new CancellationTokenSource();
        var reply = new TaskCompletionSource<WebResponse>();
        var patience = TimeSpan.FromSeconds(10);

        http.Send(WebRequest.Get($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/"), reply.SetResult, transfer.Token);
        using var connection = await silent.AcceptTcpClientAsync().WaitAsync(patience);
        var stream = connection.GetStream();
        byte[] buffer = new byte[4096];
        // Waiting for the first bytes of the request makes sure that the cancellation hits a
        // transfer under way, not one that has yet to connect.
        Assert.NotEqual(0, await stream.ReadAsync(buffer).AsTask().WaitAsync(patience));
        transfer.Cancel();

        Assert.True((await reply.Task.WaitAsync(patience)).Failed);
        Assert.True(await IsClosed(stream, patience));
    }

    /// <summary>Whether the other end closes the connection in that time, reading whatever it still sends.</summary>
    private static async Task<bool> IsClosed(NetworkStream stream, TimeSpan patience)
    {
        byte[] buffer = new byte[4096];
        try
        {
            // A read of 0 bytes is an orderly close and an IOException is a broken connection;
            // both count as closed. A timeout means that it is still open. The time limit starts
            // anew with each read.
            while (await stream.ReadAsync(buffer).AsTask().WaitAsync(patience) > 0)
            {
            }
            return true;
        }
        catch (IOException)
        {
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    [Fact]
    public void Only_a_token_sent_in_the_clear_to_another_machine_warns_and_only_once()
    {
        var log = new RecordedLog();
        var warning = new PlainTextWarning(log);

        // The first address is encrypted and the second stays on this machine, so neither warns.
        // The third gives the one warning, and the fourth is silent because it was already given.
        foreach (string address in (string[])["https://a.example", "http://127.0.0.1:3003", "http://b.example", "http://c.example"])
            warning.TokenSentTo(new Uri(address));

        Assert.Contains("b.example", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("HTTPS://ludo.example/", true)]
    [InlineData("upi://pay?pa=a@b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_and_payment_addresses_are_opened(string? address, bool opens)
    {
        var device = new FakeDevice("a");

        device.Open(address);

        // OpenedUrls is filled by FakeDevice.Launch, so an empty list shows that Open stopped the
        // address before launching it.
        Assert.Equal(opens, device.OpenedUrls.Count == 1);
    }

    [Fact]
    public void Json_is_written_compactly_in_printable_ascii()
    {
        string json = Json.Write(new { a = "é\n\\n\"+<", b = (string?)null, c = 2 });

        Assert.Equal("""{"a":"\u00E9\u000A\\n\"+<","b":null,"c":2}""", json);
    }
}
