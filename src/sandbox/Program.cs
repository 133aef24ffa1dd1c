using System.CommandLine;
using System.Net.Sockets;
using Zentaro.Sandbox;

var port = new Option<ushort>("--port") { Description = "The loopback port.", DefaultValueFactory = _ => SandboxOptions.DefaultPort };
var data = new Option<string>("--data") { Description = "The folder that holds the sandbox's database." };
var deposits = new Option<DepositRoute>("--deposits") { Description = "Pay in by gateway page or by manual proof." };
var signInDays = new Option<int>("--sign-in-days")
{
    Description = "How many days a sign-in lasts.",
    DefaultValueFactory = _ => (int)SandboxOptions.DefaultRefreshLifetime.TotalDays,
};
signInDays.Validators.Add(given =>
{
    if (given.GetValueOrDefault<int>() < 1)
        given.AddError("--sign-in-days takes a whole number of days, 1 or more.");
});

var command = new RootCommand("Stands in for Zentaro's servers on this machine, with play money.") { port, data, deposits, signInDays };
command.SetAction(async (given, stopping) =>
{
    try
    {
        var folder = new SandboxFolder(given.GetValue(data) ?? SandboxFolder.DefaultDataFolder);
        var listener = SandboxHost.Listen(given.GetValue(port));
        var signIn = TimeSpan.FromDays(given.GetValue(signInDays));
        await using var host = await SandboxHost.Start(listener, folder, given.GetValue(deposits), Console.Out, signIn);
        Console.WriteLine($"The sandbox is at {host.Server.Options.Address}. Ctrl+C stops it.");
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

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Fail(error.Message + " Try --help.") : await parsed.InvokeAsync();

static int Fail(string problem)
{
    Console.Error.WriteLine("sandbox: " + problem);
    return 2;
}
