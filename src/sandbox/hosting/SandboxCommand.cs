/*
 * Builds the sandbox's command line and runs the sandbox until it is told to stop. Run parses the
 * arguments with the command from Create, and either reports the first parse error or invokes the
 * action, which takes the port, starts the host and waits. The exit code is 0 after a stop, and 2
 * for a bad option, an unusable port or a failed start, with the reason on standard error.
 */
using System.CommandLine;
using System.Net.Sockets;

namespace Zentaro.Sandbox;

/// <summary>The sandbox run alone: <c>dotnet run --project src/sandbox -- --port N --data DIR</c>.</summary>
public static class SandboxCommand
{
    public static RootCommand Create()
    {
        var port = CommandOptions.Port("--port", "The loopback port, or 0 for any free one.");
        var data = new Option<string>("--data") { Description = "The folder that holds the sandbox's database." };
        var deposits = CommandOptions.Choice<DepositRoute>("--deposits", "Pay in by gateway page or by manual proof.");
        var signInDays = CommandOptions.WholeNumber("--sign-in-days", "How many days a sign-in lasts.", "a number of days", 1,
            CommandOptions.LongestSignInDays, (int)SandboxOptions.DefaultRefreshLifetime.TotalDays);

        var command = new RootCommand("Stands in for Zentaro's servers on this machine, with play money.")
        {
            port, data, deposits, signInDays,
        };
        command.SetAction(async (given, stopping) =>
        {
            try
            {
                var folder = new SandboxFolder(given.GetValue(data) ?? SandboxFolder.DefaultDataFolder);
                // Listens before the host starts, so a port that is taken ends the run before
                // Start is called.
                var listener = SandboxHost.Listen(given.GetValue(port));
                var signIn = TimeSpan.FromDays(given.GetValue(signInDays));
                await using var host = await SandboxHost.Start(listener, folder, given.GetValue(deposits), Console.Out, signIn);
                // With --port 0 the system picks the port, so the address is read from the running
                // host.
                Console.WriteLine($"The sandbox is at {host.Server.Options.Address}. Ctrl+C stops it.");
                // Stopping cancels this endless delay. Without SuppressThrowing the cancellation
                // would be thrown past both catches, and the 0 below would not be returned.
                await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (SocketException problem)
            {
                return Fail($"Port {given.GetValue(port)} cannot be used: {problem.Message}. Try another --port.");
            }
            catch (SandboxStartException problem)
            {
                return Fail(problem.Message);
            }
        });
        return command;
    }

    public static async Task<int> Run(string[] args)
    {
        var parsed = Create().Parse(args);
        return parsed.Errors is [var error, ..] ? Fail(error.Message + " Try --help.") : await parsed.InvokeAsync();
    }

    private static int Fail(string problem)
    {
        Console.Error.WriteLine("sandbox: " + problem);
        return 2;
    }
}
