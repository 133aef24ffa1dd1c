namespace Zentaro.Core;

/// <summary>Receives either a response with an empty error, or an empty response with an error.</summary>
public delegate void ServerCallback(RequestType type, string serverResponse, bool isShowErrorMessage, string errorMessage);

/// <summary>One request in flight.</summary>
internal sealed class APIRequests
{
    public required byte[]? pdata;
    public required string url;
    public required bool isShowErrorMessage;
    public required RequestType requestCode;

    /// <summary>Token refreshes made for this request.</summary>
    public int authRetryCount;

    /// <summary>Attempts used.</summary>
    public required int retryCount;
    public required ServerCallback? callbackMethod;

    /// <summary>The root that was on show when the request was sent.</summary>
    public required Node? sender;
}
