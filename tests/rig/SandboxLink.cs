using System.Text;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;
using Zentaro.Sandbox;

namespace Zentaro.Rig;

/// <summary>A sandbox in memory. Requests reach it as the bytes that would have gone over the wire.</summary>
public sealed class SandboxLink(SandboxServer server) : IHttpTransport
{
    public SandboxServer Server => server;

    public SandboxSockets Sockets { get; } = new(server);

    public List<TextMessage> TextMessages { get; } = [];

    /// <summary>Raised with the request that caused the message.</summary>
    internal event Action<WebRequest, TextMessage>? TextMessageSent;

    public string LastCode(string mobile) => TextMessages.FindLast(message => message.Mobile == mobile && message.Kind == "code")?.Secret
        ?? throw new RigException($"No code was sent to {mobile}.");

    public Sandbox.Account AccountOf(string mobile) =>
        server.Accounts.WithMobile(mobile) ?? throw new RigException($"{mobile} has no account.");

    /// <summary>The sum of the account's ledger rows.</summary>
    public decimal Balance(string mobile) => server.Ledger.Balance(AccountOf(mobile).Id);

    public void Send(WebRequest request, Action<WebResponse> done, CancellationToken cancellation) => done(Send(request));

    public WebResponse Send(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address))
            return WebResponse.Failure("Malformed URL");
        var reply = server.Handle(new Request(request.Method, address, request.Body,
            request.Headers.GetValueOrDefault("Content-Type"), request.Headers.GetValueOrDefault("Authorization")));
        if (reply.TextMessage is { } message)
        {
            TextMessages.Add(message);
            TextMessageSent?.Invoke(request, message);
        }
        return WebResponse.FromStatus(reply.Status, ((System.Net.HttpStatusCode)reply.Status).ToString(), reply.Body);
    }

    /// <summary>Posts a record as JSON, with no phone. A path with no leading slash is one of the main interface.</summary>
    public JsonTree Post(string path, object body, string? token = null)
    {
        string url = World.Address + (path.StartsWith('/') ? path : $"{Router.Main}/{path}");
        var request = new WebRequest(url, Encoding.ASCII.GetBytes(Json.Write(body)));
        request.Headers["Content-Type"] = "application/json";
        if (token is not null)
            request.Headers["Authorization"] = "Bearer " + token;
        return JsonTree.Parse(Send(request).Text);
    }

    /// <summary>Makes a verified account with its welcome money, through the requests that the sign-in screens would send.</summary>
    public SandboxPlayer SignUp(string name, string mobile, string deviceId = "another-phone", string referralCode = "")
    {
        Post("signUp", new { name, mobile, deviceId, referalCode = referralCode });
        return SignIn(name, mobile, deviceId);
    }

    /// <summary>Signs in by code on that phone, which ends the account's session on every other.</summary>
    public SandboxPlayer SignIn(string name, string mobile, string deviceId)
    {
        Post("sendotp", new { mobile, deviceId });
        var session = Post("OtpVerify", new { mobile, otp = LastCode(mobile), deviceId });
        return new SandboxPlayer(AccountOf(mobile).Id, name, mobile, deviceId, session["accessToken"].Text, session["refreshToken"].Text);
    }
}

public sealed record SandboxPlayer(long Id, string Name, string Mobile, string DeviceId, string AccessToken, string RefreshToken);
