namespace Zentaro.Platform.Device;

/// <summary>What the app was started with, and the deep links that reach it afterwards.</summary>
public sealed class LaunchData(string? url = null, IReadOnlyDictionary<string, string>? extras = null)
{
    /// <summary>May be raised on any thread.</summary>
    public event Action<string>? LinkOpened;

    /// <summary>The deep link that started the app; empty when none did.</summary>
    public string Url => url ?? "";

    /// <summary>Empty when there is no such extra.</summary>
    public string Extra(string key) => extras?.GetValueOrDefault(key) ?? "";

    public void OpenLink(string link) => LinkOpened?.Invoke(link);
}
