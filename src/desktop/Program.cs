/*
 * Exits with 0 after a game, help or the version, and with 2 when a LaunchException says why it
 * couldn't start.
 */
using Zentaro.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopApp.Run(options);
    return 0;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine("zentaro: " + problem.Message);
    return 2;
}
