namespace Zentaro.Core;

public static class ServerReply
{
    public const string NotFound = "Server response not found.";

    /// <summary>What to tell the player when a REST callback brings no reply to read; null when it brings one.</summary>
    public static string? Problem(string serverResponse, string errorMessage, string whenEmpty = NotFound) =>
        errorMessage != "" ? errorMessage : serverResponse == "" ? whenEmpty : null;
}
