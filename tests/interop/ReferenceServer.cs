using System.Diagnostics;

namespace Zentaro.Tests.Interop;

/// <summary>A test against the reference Socket.IO packages. It needs Node, so it runs only under .ci/socketio.</summary>
public sealed class InteropTheoryAttribute : TheoryAttribute
{
    public InteropTheoryAttribute() => Skip = Folder is null ? "Needs Node: run .ci/socketio." : null;

    /// <summary>Where the scripts and their installed packages are.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable("ZENTARO_INTEROP");
}

/// <summary>Runs reference-server.js for the tests of one class.</summary>
public sealed class ReferenceServer : IDisposable
{
    private Process? node;

    public string Address => field ??= Start();

    public void Dispose()
    {
        node?.StandardInput.Close();
        node?.Dispose();
    }

    private string Start()
    {
        node = Process.Start(new ProcessStartInfo("node", "reference-server.js")
        {
            WorkingDirectory = InteropTheoryAttribute.Folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        return "http://127.0.0.1:" + node.StandardOutput.ReadLine();
    }
}
