namespace Zentaro.Sandbox;

/// <summary>
/// Lets a window show the text messages that its own requests cause. Only who can read the sandbox's folder has the key,
/// so asking for a code does not give it to just any caller.
/// </summary>
public sealed record InboxKey(string Value)
{
    /// <summary>The key goes in this header of a request, and the message comes in the other of its reply.</summary>
    public const string Header = "X-Inbox-Key", MessageHeader = "X-Text-Message";

    internal bool Opens(string given) => Secrets.AreEqual(given, Value);
}
