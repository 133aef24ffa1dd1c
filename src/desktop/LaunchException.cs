namespace Zentaro.Desktop;

/// <summary>Why the game cannot start, in one line that the person starting it can act on.</summary>
internal sealed class LaunchException(string message) : Exception(message);
