using System.Text;

namespace Zentaro.Core;

/// <summary>
/// The REST client: a second attempt after a time-out, and one token refresh. Its attempts go out like every other request,
/// with the time-out of their type.
/// </summary>
public sealed class WebServices : GameBehaviour
{
    public const string NoInternet = "Internet Connection not available.";
    public const string NotReachable = "Server not reachable";

    private const float KycTimeOut = 200;

    public static WebServices instance => Runtime.Current.Services.Get<WebServices>();

    public static bool IsPublicRequest(RequestType type) =>
        type is RequestType.Registration or RequestType.OtpVerification or RequestType.ResendOtp or RequestType.ForgotPassword;

    public static float GetAPIDelayTime(RequestType type) =>
        type is RequestType.GetKycDetails or RequestType.SetKycDetails ? KycTimeOut : GameConstant.API_TIME_OUT_LIMIT;

    /// <summary>For the requests that screens send themselves.</summary>
    public static WebRequest AddAuthHeader(WebRequest request, bool isPublicApi = false)
    {
        if (!isPublicApi && Authorize(request))
            request.Headers["Accept"] = "application/json";
        return request;
    }

    public bool IsInternetAvailable() => Host.Device.IsOnline;

    /// <summary>The usual request: a record as the body (<c>new { }</c> for none), errors shown, retry on.</summary>
    public void SendRequest(RequestType type, object body, ServerCallback? callback) =>
        SendRequest(type, Json.Write(body), isShowErrorMessage: true, isRetry: true, callback);

    /// <summary>The callback runs even if its screen has closed, but not once the root that sent the request is gone.</summary>
    public void SendRequest(
        RequestType type, string requestData, bool isShowErrorMessage, bool isRetry, ServerCallback? callback, WebForm? form = null) =>
        SendRequestToServer(new APIRequests
        {
            pdata = form?.Encode() ?? (requestData == "" ? null : Encoding.ASCII.GetBytes(requestData)),
            url = GameConstant.GAME_URLS[(int)type],
            isShowErrorMessage = isShowErrorMessage,
            requestCode = type,
            retryCount = isRetry ? 0 : 1,
            callbackMethod = callback,
            sender = Game.Scene,
        });

    /// <summary>Calls back with the picture, or with none, and its name.</summary>
    public void DownloadImage(string imageUrl, string imageName, Action<Sprite?, string>? callback) => Run(async () =>
    {
        var reply = IsInternetAvailable() ? await WebRequest.Get(imageUrl).Send() : WebResponse.Failure(NoInternet);
        callback?.Invoke(reply.Failed ? null : Picture.Decode(reply.Bytes, imageName)?.ToRgb565(), imageName);
    });

    public void DownloadImage_banner(
        string imageUrl, string imageName, Action<Sprite?, string, string>? callback, string url_banner_redirect) =>
        DownloadImage(imageUrl, imageName, (picture, name) => callback?.Invoke(picture, name, url_banner_redirect));

    protected override void Awake() => Runtime.Services.Register(this);

    private static bool Authorize(WebRequest request)
    {
        if (Player.accessToken == "")
            return false;
        request.Headers["Authorization"] = "Bearer " + Player.accessToken;
        return true;
    }

    private static bool IsUnauthorized(WebResponse reply) =>
        reply.Error.Contains("401") || reply.Error.Contains("unauthorized", StringComparison.OrdinalIgnoreCase)
        || JsonTree.TryParse(reply.Text)?.Optional("message")?.Text is "AUTH_REQUIRED" or "AUTH_INVALID";

    private static void Report(APIRequests request, string response, string error)
    {
        if (request.sender is not { IsDestroyed: true })
            request.callbackMethod?.Invoke(request.requestCode, response, request.isShowErrorMessage, error);
    }

    /// <summary>True once the refresh token has bought a new access token; false when the session has ended, or no answer came.</summary>
    internal static async Step<bool> RefreshAccessToken() => await RenewAccessToken() == TokenRenewal.Renewed;

    /// <summary>The token refresh, which also tells a session that has ended from a server that could not be asked.</summary>
    internal static async Step<TokenRenewal> RenewAccessToken()
    {
        string refreshToken = Player.refreshToken;
        if (refreshToken == "")
            return TokenRenewal.Refused;
        var reply = await WebRequest.Post(GameConstant.BASE_URL + "/token/refresh", new WebForm { { "refreshToken", refreshToken } })
            .Send();

        // A logout while the answer was under way must not be undone by it.
        if (Player.refreshToken != refreshToken)
            return TokenRenewal.Refused;
        if (reply is { Failed: true, Bytes: [] })
            return TokenRenewal.Unanswered;
        if (reply.Failed || JsonTree.TryParse(reply.Text) is not { } answer
            || answer.Optional("status") is not { IsTrue: true } || answer.Optional("accessToken") is not { IsNull: false } token)
        {
            return TokenRenewal.Refused;
        }
        Player.accessToken = token.Text;
        Game.SetPlayerPersonalDetails(Player);
        return TokenRenewal.Renewed;
    }

    private void SendRequestToServer(APIRequests request)
    {
        if (request.retryCount++ < GameConstant.API_RETRY_LIMIT)
            Run(() => WaitForServerResponse(request));
        else
            Report(request, "", NotReachable);
    }

    private async Step WaitForServerResponse(APIRequests request)
    {
        if (!IsInternetAvailable())
        {
            await Wait(GameConstant.NETWORK_CHECK_DELAY);
            if (request.isShowErrorMessage)
                Report(request, "", NoInternet);
            return;
        }

        bool isPublic = IsPublicRequest(request.requestCode);
        var web = new WebRequest(request.url, request.pdata)
        {
            Headers = { ["Content-Type"] = "application/json" },
            TimeOut = GetAPIDelayTime(request.requestCode),
        };
        if (!isPublic)
            Authorize(web);
        var reply = await web.Send();

        // Only a time-out earns another attempt; when the attempts are used up, the server is not reachable.
        if (reply.TimedOut)
        {
            SendRequestToServer(request);
            return;
        }
        if (!isPublic && request.authRetryCount == 0 && IsUnauthorized(reply) && await RefreshAccessToken())
        {
            request.authRetryCount++;
            request.retryCount--;
            SendRequestToServer(request);
            return;
        }
        Report(request, reply.Failed ? "" : reply.Text, reply.Error);
    }
}

/// <summary>How a token refresh ended. <see cref="Unanswered"/>: no answer came, so nothing is known of the session.</summary>
internal enum TokenRenewal
{
    Renewed,
    Refused,
    Unanswered,
}
