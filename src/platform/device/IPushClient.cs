using Zentaro.Platform.Storage;

namespace Zentaro.Platform.Device;

/// <summary>A push-messaging service. Its events and callbacks may come from any thread.</summary>
public interface IPushClient
{
    /// <summary>A token has been issued, or replaced.</summary>
    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;

    void GetToken(Action<string> done);

    /// <summary>Calls back when the attempt is over, whatever came of it.</summary>
    void Subscribe(string topic, Action<bool> done);
}

/// <summary>A desktop has no push service: this keeps a token and a list of topics, and nothing arrives by itself.</summary>
public sealed class LocalPush(IFileStore files) : IPushClient
{
    private const string TokenFile = "push-token";

    private string? token;

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public HashSet<string> Topics { get; } = [];

    public void GetToken(Action<string> done)
    {
        if (token is null)
            Issue(files.Read(TokenFile) is { Length: > 0 } stored ? stored : Guid.NewGuid().ToString("N"));
        done(token!);
    }

    public void Subscribe(string topic, Action<bool> done)
    {
        Topics.Add(topic);
        done(true);
    }

    public void Issue(string newToken)
    {
        token = newToken;
        try
        {
            files.Write(TokenFile, newToken);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The token holds for this run all the same; the next run is issued another.
        }
        TokenReceived?.Invoke(newToken);
    }

    public void Deliver(string message) => MessageReceived?.Invoke(message);
}
