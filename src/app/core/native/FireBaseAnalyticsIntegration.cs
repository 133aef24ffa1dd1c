/*
 * Obtains the phone's push token, sends it to the server under the player's id, and joins the push
 * topic. Start attaches the handlers and then asks for the token; that request and any token
 * announced later both end in UploadToken.
 */
namespace Zentaro.Core;

/// <summary>Registers the phone for push messages: it gives the server its token, and subscribes to the game's topic.</summary>
public sealed partial class FireBaseAnalyticsIntegration : GameBehaviour
{
    private const string Topic = "pemrazu";

    /// <summary>
    /// Keeps later uploads from repeating the subscription. A newly received token clears it, so
    /// the topic is joined again for that token.
    /// </summary>
    private bool subscribedThisSession;

    public static FireBaseAnalyticsIntegration? SharedInstance => Runtime.Current.Services.Find<FireBaseAnalyticsIntegration>();

    public void InitializeFCM() => Run(async () =>
    {
        string token = await Steps.FromCallback<string>(Host.Push.GetToken);
        Log("GET TOKEN ASYNC " + token);
        await UploadToken(token);
    });

    protected override void Awake() => Runtime.Services.Register(this);

    protected override void Start()
    {
        // Attached before the token is requested below, so an announcement made during the request
        // finds its handler. The work is posted to the runtime instead of running inside the
        // event.
        Host.Push.TokenReceived += token => Runtime.Post(() => OnTokenReceived(token));
        Host.Push.MessageReceived += message => Runtime.Post(() => Log("firebse message recived ==" + message));
        Host.Push.GetToken(_ => { });
        InitializeFCM();
    }

    private void OnTokenReceived(string token)
    {
        Log("firebse Token recived ==" + token);
        subscribedThisSession = false;
        Run(() => UploadToken(token));
        Log("RequestNotificationPermission1 = ");
        RequestNotificationPermission();
    }

    private async Step UploadToken(string token)
    {
        var form = new WebForm { { "user_id", Player.userId }, { "device_token", token } };
        var reply = await WebRequest.Post(GameConstant.BASE_URL + "/updateDeviceToken", form).Send();
        Log("RequestNotificationPermission = ");
        RequestNotificationPermission();
        Log("device token update = " + reply.Text);
        // The token is uploaded on each call, and just the subscription is skipped.
        if (subscribedThisSession)
            return;

        await Steps.FromCallback<bool>(done => Host.Push.Subscribe(Topic, done));
        Log("Subscribed to topic: " + Topic);
        subscribedThisSession = true;
    }

    private void RequestNotificationPermission()
    {
        if (!Host.Permissions.IsGranted(Permission.PostNotifications))
            Host.Permissions.Request(Permission.PostNotifications);
    }
}
