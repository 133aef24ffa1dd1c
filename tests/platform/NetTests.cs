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
        using var unused = new Socket(SocketType.Stream, ProtocolType.Tcp);
        unused.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var http = new HttpTransport(new PlainTextWarning(new RecordedLog()));
        var reply = new TaskCompletionSource<WebResponse>();

        http.Send(WebRequest.Get($"http://127.0.0.1:{((IPEndPoint)unused.LocalEndPoint!).Port}/"), reply.SetResult);

        Assert.Equal("Cannot connect to destination host", (await reply.Task).Error);
    }

    [Fact]
    public void Only_a_token_sent_in_the_clear_to_another_machine_warns_and_only_once()
    {
        var log = new RecordedLog();
        var warning = new PlainTextWarning(log);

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

        Assert.Equal(opens, device.OpenedUrls.Count == 1);
    }

    [Fact]
    public void Json_is_written_compactly_in_printable_ascii()
    {
        string json = Json.Write(new { a = "é\n\\n\"+<", b = (string?)null, c = 2 });

        Assert.Equal("""{"a":"\u00E9\u000A\\n\"+<","b":null,"c":2}""", json);
    }
}
