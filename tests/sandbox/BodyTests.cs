/*
 * Tests how request bodies are given shares of a fixed memory budget, and how those shares come
 * back. The first tests speak raw HTTP through TcpClient, because they must stop between headers
 * and body: Announce sends the headers, Holder also waits for the interim answer, and Line reads
 * on from there. Time limits of the sandbox pass when a test advances the fake clock, while
 * Patience bounds the waits in real time. The later tests call RequestBody, BodyBudget and Request
 * directly, with no connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>
/// Request bodies over real HTTP, on a hand-turned clock. A client that sends "Expect: 100-continue" is told to go on once the
/// sandbox has taken the share of memory that its body may need, and begins to read it.
/// </summary>
public sealed class BodyTests : IAsyncLifetime
{
    private const int Largest = BodyIntake.LargestBody;

    /// <summary>
    /// Real time, unlike the clock given to the host: it ends a test that would otherwise hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder data = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 14, 10, 30, 0, TimeSpan.Zero));
    private readonly StringWriter terminal = new();
    /// <summary>
    /// Filled by Announce in the order of its calls, so a test that opens nothing but holders finds
    /// the client of holders[i] at clients[i].
    /// </summary>
    private readonly List<TcpClient> clients = [];
    private SandboxHost host = null!;

    public async Task InitializeAsync() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(data.Path), default, terminal, clock: clock);

    /// <summary>
    /// The terminal is read last, when the host has stopped, so that a fault reported while it
    /// shuts down also fails the test.
    /// </summary>
    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await host.DisposeAsync();
        data.Dispose();
        Assert.DoesNotContain("fault", terminal.ToString());
    }

    [Fact]
    public async Task Once_the_largest_bodies_hold_the_memory_the_next_waits_its_turn_or_is_told_that_the_sandbox_is_busy()
    {
        var holders = new List<NetworkStream>();
        // As many bodies of the largest size as the budget has room for, after which not even two
        // bytes are free.
        for (int i = 0; i < BodyIntake.AllBodies / Largest; i++)
            holders.Add(await Holder($"Content-Length: {Largest}"));

        var small = await Announce("Content-Length: 2");
        await Until(() => host.Bodies.Waiting == 1);
        // Completing one body gives its whole share back, which lets the small one in. Two bytes
        // of that share are then taken, so the next largest body does not fit and has to wait.
        await holders[0].WriteAsync(new byte[Largest]);
        Assert.Equal("HTTP/1.1 200 OK", await Line(holders[0]));
        Assert.Equal("HTTP/1.1 100 Continue", await Line(small));

        var large = await Announce($"Content-Length: {Largest}");
        // The clock may move only once the request is in the queue; moved earlier, it would not
        // count towards that request's wait.
        await Until(() => host.Bodies.Waiting == 1);
        clock.Advance(BodyIntake.TurnTime);
        Assert.Equal("HTTP/1.1 503 Service Unavailable", await Line(large));
        await Closes(large);

        // Those that never send their bodies are cut off in the end, and the memory is all given back.
        clock.Advance(BodyIntake.BodyTime);
        // holders[0] has had its answer, so it is left out. The small request was let in but never
        // sent its two bytes, so it times out with the rest.
        foreach (var stalled in holders[1..].Append(small))
        {
            await Line(stalled, "HTTP/1.1 408 Request Timeout");
            await Closes(stalled);
        }
        await Until(() => host.Bodies.Free == BodyIntake.AllBodies);
    }

    [Theory]
    [InlineData("closes")]
    [InlineData("resets")]
    [InlineData("stalls")]
    [InlineData("sends more than the largest")]
    public async Task A_client_that_fails_to_send_its_body_gives_its_memory_back(string how)
    {
        // A chunked body announces no length. That the same number of holders still brings Free to
        // zero below shows that it is charged as one of the largest size.
        string framing = how == "sends more than the largest" ? "Transfer-Encoding: chunked" : $"Content-Length: {Largest}";
        var holders = new List<NetworkStream>();
        for (int i = 0; i < BodyIntake.AllBodies / Largest; i++)
            holders.Add(await Holder(framing));
        Assert.Equal(0, host.Bodies.Free);

        for (int i = 0; i < holders.Count; i++)
        {
            var client = clients[i];
            // "stalls" has no case here, as one turn of the clock after the loop ends all the
            // stalled bodies together.
            switch (how)
            {
                case "closes":
                    await holders[i].WriteAsync(new byte[Largest / 2]);
                    client.Close();
                    break;
                case "resets":
                    await holders[i].WriteAsync(new byte[1000]);
                    // Lingering for zero seconds makes Close reset the connection instead of
                    // ending it in the normal way.
                    client.LingerState = new LingerOption(true, 0);
                    client.Close();
                    break;
                case "sends more than the largest":
                    // Two chunks, each with its size in hexadecimal: the first fills the limit
                    // exactly and the second goes one byte over it.
                    foreach (int size in new[] { Largest, 1 })
                        await holders[i].WriteAsync(Encoding.ASCII.GetBytes($"{size:x}\r\n{new string(' ', size)}\r\n"));
                    await Line(holders[i], "HTTP/1.1 413 Payload Too Large");
                    break;
            }
        }
        if (how == "stalls")
        {
            clock.Advance(BodyIntake.BodyTime);
            foreach (var stalled in holders)
                await Line(stalled, "HTTP/1.1 408 Request Timeout");
        }

        // The share comes back on the server's side, some time after the client has closed or read
        // its answer, so this waits. The full-sized request that follows shows that the memory can
        // be used again.
        await Until(() => host.Bodies.Free == BodyIntake.AllBodies);
        var next = await Holder($"Content-Length: {Largest}");
        await next.WriteAsync(new byte[Largest]);
        Assert.Equal("HTTP/1.1 200 OK", await Line(next));
    }

    /// <summary>
    /// The cases pair what arrives with what was announced. With 10 bytes sent the buffer may hold
    /// up to 16 &lt;&lt; 10 = 16384, whatever the header said; with 3 &lt;&lt; 20 sent it may hold
    /// twice that, 6291456.
    /// </summary>
    [Theory]
    [InlineData(10, Largest)]
    [InlineData(3 << 20, Largest)]
    [InlineData(100_000, 100_000)]
    [InlineData(0, 0)]
    public async Task A_body_takes_memory_as_it_arrives_never_as_its_header_announces(int sent, int announced)
    {
        var bytes = new byte[sent];
        // Seeded with the length, so each run compares the same bytes.
        new Random(sent).NextBytes(bytes);

        var read = await RequestBody.Read(new MemoryStream(bytes), announced, default);

        Assert.Equal(bytes, read!.Value.ToArray());
        // Reaches the array behind the memory, because the length of the result alone would not
        // show how much was allocated.
        Assert.True(MemoryMarshal.TryGetArray(read.Value, out var buffer));
        Assert.InRange(buffer.Array!.Length, sent, Math.Max(2 * sent, 16 << 10));
    }

    [Fact]
    public async Task A_body_longer_than_its_most_is_refused() =>
        Assert.Null(await RequestBody.Read(new MemoryStream(new byte[21]), 20, default));

    [Fact]
    public async Task Shares_are_given_in_turn_and_once_back_are_back_for_good()
    {
        // Of 10, the first share takes 6 and leaves 4: 5 must wait, 1 queues behind it, and 0 is
        // granted at once. After the first is returned, 10 - 5 - 1 = 4 are free. Had the second
        // Dispose counted too, there would be 6 more.
        var budget = new BodyBudget(10);
        var first = await budget.Take(6, default);
        var large = budget.Take(5, default);
        var small = budget.Take(1, default);
        var empty = budget.Take(0, default);

        // The small share fits, but waits behind the large one, so that a large body is never starved by small ones.
        Assert.Equal((false, false, true), (large.IsCompleted, small.IsCompleted, empty.IsCompleted));
        first!.Dispose();
        first.Dispose();
        Assert.NotNull(await large);
        Assert.NotNull(await small);
        Assert.Equal(4, budget.Free);
    }

    [Fact]
    public async Task A_wait_that_is_given_up_takes_nothing_and_lets_those_behind_it_through()
    {
        // With 8 of 10 taken, 2 are free: the 5 cannot fit, and the 2 would fit but stands behind
        // it. Cancelling the 5 ends its wait with null, not with an exception, and must itself
        // move the queue on, since no share is returned at that moment.
        var budget = new BodyBudget(10);
        var first = await budget.Take(8, default);
        using var patience = new CancellationTokenSource();
        var large = budget.Take(5, patience.Token);
        var small = budget.Take(2, default);

        await patience.CancelAsync();

        Assert.Null(await large);
        (await small)!.Dispose();
        first!.Dispose();
        Assert.Equal((10, 0), (budget.Free, budget.Waiting));
    }

    /// <summary>
    /// Strings lose their escapes, while numbers, arrays and objects keep their raw text, so 1.50e3
    /// stays as written. Of repeated members the last string wins, but a later null does not clear
    /// an earlier value. A second document after the first voids the whole body; trailing white
    /// space does not.
    /// </summary>
    [Theory]
    [InlineData("""{"on":true,"off":false,"n":1.50e3,"o":{"x": [1, "\u0041"]},"s":"\u0041b","none":null,"list":[ ]}""",
        """on=True|off=False|n=1.50e3|o={"x": [1, "\u0041"]}|s=Ab|none=|list=[ ]""")]
    [InlineData("""{"s":"a","s":"b","t":"c","t":null}""", "s=b|t=c")]
    [InlineData("""{"s":"a"} {}""", "s=")]
    [InlineData("{\"s\":\"a\"}\r\n ", "s=a")]
    public void A_json_body_gives_each_member_as_its_text(string body, string fields)
    {
        var request = new Request("POST", new Uri("http://127.0.0.1/x"), Encoding.UTF8.GetBytes(body), "application/json");

        // The names to ask for are taken from the expected text, up to the first "=" of each
        // field.
        var names = fields.Split('|').Select(field => field[..field.IndexOf('=')]);
        Assert.Equal(fields, string.Join('|', names.Select(name => $"{name}={request[name]}")));
    }

    /// <summary>
    /// Polls, because the awaited state changes on the server's threads and nothing signals it to
    /// the test.
    /// </summary>
    private static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
        {
            patience.Token.ThrowIfCancellationRequested();
            await Task.Yield();
        }
    }

    /// <summary>A client whose share has been taken, and whose body the sandbox waits for.</summary>
    private async Task<NetworkStream> Holder(string framing)
    {
        var stream = await Announce(framing);
        Assert.Equal("HTTP/1.1 100 Continue", await Line(stream));
        // The empty line ends the interim answer. Once it is read, the next line is the status of
        // the real one.
        Assert.Equal("", await Line(stream));
        return stream;
    }

    /// <summary>Sends the headers of a request that says how its body is framed, but none of the body.</summary>
    private async Task<NetworkStream> Announce(string framing)
    {
        var client = new TcpClient();
        // Listed before it connects, so that DisposeAsync also closes a client whose connection
        // failed.
        clients.Add(client);
        await client.ConnectAsync(IPAddress.Loopback, new Uri(host.Server.Options.Address).Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {Router.Main}/forgotPassword HTTP/1.1\r\nHost: 127.0.0.1\r\n{framing}\r\nExpect: 100-continue\r\n\r\n"));
        return stream;
    }

    /// <summary>The next line of the answer, or null at its end.</summary>
    private static async Task<string?> Line(NetworkStream stream)
    {
        using var patience = new CancellationTokenSource(Patience);
        var line = new List<byte>();
        var next = new byte[1];
        // One byte at a time, so that nothing after the line break is taken from the stream and
        // lost to the next call.
        while (await stream.ReadAsync(next, patience.Token) == 1)
        {
            if (next[0] == '\n')
                return Encoding.ASCII.GetString([.. line]).TrimEnd('\r');
            line.Add(next[0]);
        }
        return line.Count == 0 ? null : Encoding.ASCII.GetString([.. line]);
    }

    /// <summary>Skips to the line, which a client that still sends may find after an interim answer.</summary>
    private static async Task Line(NetworkStream stream, string expected)
    {
        while (await Line(stream) is { } line)
        {
            if (line == expected)
                return;
        }
        Assert.Fail($"The answer ended before \"{expected}\".");
    }

    /// <summary>Reads the rest of the answer, to the connection's end, which may come as a reset of what the client never sent.</summary>
    private static async Task Closes(NetworkStream stream)
    {
        // The server may close while sent data is still unread, which the system can report as a
        // reset. That counts as closed; any other failure still fails the test.
        try
        {
            while (await Line(stream) is not null)
            {
            }
        }
        catch (IOException reset) when (reset.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
    }
}
