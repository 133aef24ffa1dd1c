using System.Text.Json.Nodes;
using Zentaro.Core;
using Zentaro.Platform.Serialization;

namespace Zentaro.Rig;

/// <summary>A signed-in player whose server is only a script.</summary>
public static class ScriptedSession
{
    public const string UserId = "7";
    public const string Mobile = "9876543221";
    public const string AccessToken = "access-7";
    public const string RefreshToken = "refresh-7";

    /// <summary>A successful login's reply. The members of <paramref name="changes"/> replace those of its "result".</summary>
    public static string LoginReply(object? changes = null)
    {
        var reply = JsonNode.Parse($$"""
            {"status":true,"success":1,"message":"Login successful","result":{
              "userId":{{UserId}},"name":"Asha","emailId":"","socialId":"","mobile":"{{Mobile}}",
              "referalCode":"ASHA42","kycStatus":"Pending",
              "mainWallet":"750","winWallet":"500","availableBalance":"1250","userProfile":"","totalWin":12,"totalLoss":9,
              "referredAmt":0,"lastSpinDate":"0000-00-00 00:00:00"} }
            """)!;
        foreach (var (key, value) in JsonNode.Parse(Json.Write(changes ?? new { }))!.AsObject())
            reply["result"]![key] = value?.DeepClone();
        return reply.ToJsonString();
    }

    extension(Phone phone)
    {
        /// <summary>Stores a session on a phone that is switched off, and scripts the reply to its refresh.</summary>
        public Phone WithStoredSession(object? loginChanges = null)
        {
            phone.Start().Inside(() => phone.Game.SetPlayerPersonalDetails(PlayerPersonalDetails.Guest() with
            {
                userId = UserId,
                userName = "Asha",
                mobileNo = Mobile,
                isMobileVerified = true,
                refreshToken = RefreshToken,
            }));
            phone.Kill();
            phone.Http.Sent.Clear();
            phone.Http.Answer("/login", LoginReply(loginChanges));
            return phone;
        }

        /// <summary>Starts the app signed in, holding an access token, and waits for the home screen.</summary>
        public Phone StartAtHome(object? loginChanges = null)
        {
            phone.WithStoredSession(loginChanges).Start().Player.accessToken = AccessToken;
            return phone.See("Play online").Wait(0.6);
        }
    }
}
