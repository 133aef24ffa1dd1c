/*
 * Plays against the sandbox with the reference Socket.IO client, run by Node as a separate
 * process. The two talk by lines: the script asks for the one-time code, the test copies it from
 * the sandbox's terminal, and the script ends by printing that it has played.
 */
using System.Diagnostics;
using Zentaro.Sandbox;

namespace Zentaro.Tests.Interop;

public sealed class SandboxSocketTests
{
    [InteropTheory]
    [InlineData("9000000001")]
    public async Task The_reference_client_is_refused_without_a_token_and_plays_with_one(string mobile)
    {
        var folder = Directory.CreateTempSubdirectory();
        var terminal = new StringWriter();
        // This inner scope stops the host before the folder with its data is deleted.
        await using (var host = await SandboxHost.Start(SandboxHost.Listen(0), new SandboxFolder(folder.FullName), default, terminal))
        {
            using var node = Process.Start(new ProcessStartInfo("node", ["sandbox-client.js", host.Server.Options.Address, mobile])
            {
                WorkingDirectory = InteropTheoryAttribute.Folder,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // Killing the script ends its output, so the reads below finish and the test fails
            // instead of hanging.
            using var giveUp = patience.Token.Register(node.Kill);

            Assert.Equal("code?", await node.StandardOutput.ReadLineAsync());
            // The script asks after it has requested the code, so the code is by now the last six
            // characters printed.
            await node.StandardInput.WriteLineAsync(terminal.ToString().Trim()[^6..]);

            // Error output comes first, so a failed assertion in the script appears in this test's
            // message.
            Assert.Equal("played", (await node.StandardError.ReadToEndAsync() + await node.StandardOutput.ReadToEndAsync()).Trim());
            Assert.DoesNotContain("fault", terminal.ToString());
        }
        folder.Delete(recursive: true);
    }
}
