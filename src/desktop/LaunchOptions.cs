/*
 * Turns the command line into the options that DesktopApp.Run works from. Parse declares the
 * options, lets System.CommandLine read the arguments and builds the record inside the command's
 * action. Bad input of either kind, found by the library or by the checks here, ends as a
 * LaunchException, which Program prints.
 */
using System.CommandLine;
using Zentaro.Sandbox;

namespace Zentaro.Desktop;

internal sealed record LaunchOptions(
    string Profile, string DataFolder, string? SettingsFile, string? OpenUrl, IReadOnlyDictionary<string, string> Extras, bool Verbose)
{
    /// <summary>
    /// Applies when a record is made without a port; Parse sets the value from the option.
    /// </summary>
    public int SandboxPort { get; init; } = SandboxOptions.DefaultPort;

    public DepositRoute SandboxDeposits { get; init; }

    /// <summary>
    /// The profile name becomes a folder name: "default" gives profiles/default under the data
    /// folder. CheckedProfile keeps separators and dots out of it.
    /// </summary>
    public string ProfileFolder => Path.Combine(DataFolder, "profiles", Profile);

    /// <summary>Null when the arguments only asked for help or the version, which has been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var profile = new Option<string>("--profile") { Description = "Which phone this window is.", DefaultValueFactory = _ => "default" };
        var data = new Option<string>("--data") { Description = "The folder that holds every profile and the sandbox's database." };
        var settings = new Option<string>("--settings") { Description = "A JSON file with the hosts and other settings." };
        var open = new Option<string>("--open") { Description = "Start as if by this deep link." };
        var extra = new Option<string[]>("--extra") { Description = "KEY=VALUE, as if from a push message. May be repeated." };
        var verbose = new Option<bool>("--verbose") { Description = "Also write the log to the terminal." };
        var port = CommandOptions.Port(
            "--sandbox-port", "The sandbox's loopback port, or 0 for any free one. Windows with the same port play together.");
        var deposits = CommandOptions.Choice<DepositRoute>("--sandbox-deposits", "Pay in by gateway page or by manual proof.");

        var command = new RootCommand("Zentaro, a game of Ludo.") { profile, data, settings, open, extra, verbose, port, deposits };
        // Stays null when help or the version runs in place of the action below.
        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            options = new LaunchOptions(
                CheckedProfile(given.GetRequiredValue(profile)),
                given.GetValue(data) ?? SandboxFolder.DefaultDataFolder,
                given.GetValue(settings),
                given.GetValue(open),
                ParseExtras(given.GetValue(extra) ?? []),
                given.GetValue(verbose))
            {
                SandboxPort = given.GetValue(port),
                SandboxDeposits = given.GetValue(deposits),
            };
        });

        var parsed = command.Parse(args);
        // Reports just the first error, and does so before Invoke, which would otherwise print the
        // errors in the library's own way.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException(error.Message + " Try --help.");
        // With the library's handler off, a LaunchException thrown inside the action reaches
        // Program instead of being printed as an unhandled error.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// The test for an empty name is needed because All is true for an empty string. Letters and
    /// digits of other scripts are accepted too.
    /// </summary>
    private static string CheckedProfile(string name) => name != "" && name.All(c => char.IsLetterOrDigit(c) || c is '-' or '_')
        ? name
        : throw new LaunchException("A profile name may hold only letters, digits, '-' and '_'.");

    /// <summary>
    /// When a key is repeated, the last value wins.
    /// </summary>
    private static Dictionary<string, string> ParseExtras(string[] pairs)
    {
        var extras = new Dictionary<string, string>();
        foreach (string pair in pairs)
        {
            // Splits at the first '=' alone: "a=b=c" gives the key "a" and the value "b=c", and
            // "a=" gives an empty value. "a" and "=b" are refused.
            if (pair.Split('=', 2) is not [{ Length: > 0 } key, var value])
                throw new LaunchException($"--extra takes KEY=VALUE, not \"{pair}\".");
            extras[key] = value;
        }
        return extras;
    }
}
