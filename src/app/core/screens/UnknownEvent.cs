namespace Zentaro.Core;

/// <summary>
/// A button raised an event that its screen has no case for: a slip in a template. The line is logged like any other,
/// and the slip is reported as a fault that ends nothing, so that a test that meets it fails.
/// </summary>
public sealed class UnknownEvent(string line) : Exception(line)
{
    public static void Log(string line, bool isError = false)
    {
        if (isError)
            LogError(line);
        else
            logger_debug_scripts.Log(line);
        Runtime.Current.Report(new UnknownEvent(line));
    }
}
