using System.Runtime.Versioning;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Sandbox;

/// <summary>A sandbox over real HTTP, in a folder that someone else made beforehand, open to everyone.</summary>
public sealed class HostTests : IAsyncLifetime
{
    private const UnixFileMode OpenToAll = (UnixFileMode)0b111_101_101;

    private readonly TempFolder data = new();
    private readonly StringWriter terminal = new();
    private SandboxHost host = null!;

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
        IEnumerable<(string, UnixFileMode)> Modes() =>
            Directory.GetFiles(Folder).Select(file => (Path.GetFileName(file), File.GetUnixFileMode(file) & ~UnixFileMode.UserExecute));
        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Assert.Equal([("inbox-key", ownerOnly), ("sandbox.db", ownerOnly), ("sandbox.db-wal", ownerOnly)], Modes().Order());

        // As a sandbox that was killed leaves them: its journal too.
        await host.DisposeAsync();
        File.AppendAllText(Path.Combine(Folder, "sandbox.db-wal"), "");
        foreach (string file in Directory.GetFiles(Folder))
            File.SetUnixFileMode(file, OpenToAll & ~UnixFileMode.UserExecute);
        await Start();

        Assert.All(Modes(), file => Assert.Equal(ownerOnly, file.Item2));
    }

    private async Task Start() =>
        host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(data.Path), default, terminal);
}
