/*
 * Runs the sandbox on real files and a real port, to check what depends on the system: file
 * permissions and the limit on body size. InitializeAsync prepares the folder and calls Start,
 * which a test may call again after disposing of the host, to act out a restart in the same
 * folder. DisposeAsync then stops whichever host is current, removes the data and looks for faults
 * in the terminal output of both runs.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using SkiaSharp;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>A sandbox over real HTTP, in a folder that someone else made beforehand, open to everyone.</summary>
public sealed class HostTests : IAsyncLifetime
{
    /// <summary>
    /// 0755: the owner may do everything, all others may read and enter.
    /// </summary>
    private const UnixFileMode OpenToAll = (UnixFileMode)0b111_101_101;

    private readonly TempFolder data = new();
    private readonly StringWriter terminal = new();
    private SandboxHost host = null!;

    /// <summary>
    /// SandboxFolder is given the parent, data.Path, and the sandbox's files are expected in this
    /// folder beneath it.
    /// </summary>
    private string Folder => Path.Combine(data.Path, "sandbox");

    public async Task InitializeAsync()
    {
        if (!OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder, OpenToAll);
        await Start();
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        data.Dispose();
        Assert.DoesNotContain("fault", terminal.ToString());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Only_the_owner_can_read_its_files_also_those_that_an_older_sandbox_left_open()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The owner's execute bit is masked out, so it plays no part in the comparison.
        IEnumerable<(string, UnixFileMode)> Modes() =>
            Directory.GetFiles(Folder).Select(file => (Path.GetFileName(file), File.GetUnixFileMode(file) & ~UnixFileMode.UserExecute));
        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Assert.Equal([("inbox-key", ownerOnly), ("sandbox.db", ownerOnly), ("sandbox.db-wal", ownerOnly)], Modes().Order());

        // As a sandbox that was killed leaves them: its journal too.
        await host.DisposeAsync();
        // Appending nothing creates the journal if the shutdown removed it, and leaves it as it is
        // otherwise.
        File.AppendAllText(Path.Combine(Folder, "sandbox.db-wal"), "");
        // Opens each file to group and others, so that the second start has something to tighten.
        foreach (string file in Directory.GetFiles(Folder))
            File.SetUnixFileMode(file, OpenToAll & ~UnixFileMode.UserExecute);
        await Start();

        Assert.All(Modes(), file => Assert.Equal(ownerOnly, file.Item2));
    }

    [Fact]
    public async Task The_largest_document_that_the_app_sends_is_taken_and_a_larger_body_is_refused_unread()
    {
        // Signs up under the server's lock, as this call goes to the server's objects directly and
        // not through a request.
        string token = host.Server.Locked(() => new SandboxLink(host.Server).SignUp("Asha", "9876543210")).AccessToken;
        string Noise(int seed)
        {
            // Random pixels hardly compress, so the PNG stays near 1000 * 1000 * 4 = 4,000,000
            // bytes, and Base64 adds a third. Two such images make a body of over 10 million
            // characters.
            var pixels = new byte[1000 * 1000 * 4];
            new Random(seed).NextBytes(pixels);
            using var image = SKImage.FromPixelCopy(new SKImageInfo(1000, 1000, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
            return Convert.ToBase64String(new Picture("", image).EncodePng());
        }
        var document = new AddKycData
        {
            aadharUserName = "Asha Rao",
            aadharNo = "234567890123",
            aadharFrontImg = Noise(1),
            aadharBackImg = Noise(2),
        };
        using var client = new HttpClient();
        var request = new HttpRequestMessage(HttpMethod.Post, host.Server.Options.Address + Router.Php + "/Kyc/addKyc")
        {
            Content = new StringContent(Json.Write(document), Encoding.ASCII, "application/json"),
            Headers = { Authorization = new("Bearer", token) },
        };
        var taken = await client.SendAsync(request);
        Assert.Contains("submitted", await taken.Content.ReadAsStringAsync());

        // Only the headers are sent: a sandbox that waited for the body would never answer.
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, new Uri(host.Server.Options.Address).Port);
        var stream = tcp.GetStream();
        // Announces one byte more than the limit, so the refusal has to rest on the header alone.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {Router.Main}/forgotPassword HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: {BodyIntake.LargestBody + 1}\r\n\r\n"));
        var answer = new byte[100];
        // The limit is in real time and turns a sandbox that waits for the body into a failure
        // instead of a hang. The first bytes are enough, since the status opens the answer.
        int read = await stream.ReadAsync(answer).AsTask().WaitAsync(TimeSpan.FromSeconds(30));
        Assert.StartsWith("HTTP/1.1 413", Encoding.ASCII.GetString(answer, 0, read));
    }

    private async Task Start() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(data.Path), default, terminal);
}
