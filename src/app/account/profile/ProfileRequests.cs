/*
 * Posts the player's profile data to the game server and reads the replies into small records. The
 * three requests share Post, which adds the base address and the authorisation header. A reply
 * that could be read may still be a refusal, so callers check for null first and then the success
 * or msg value.
 */
namespace Zentaro.Account;

/// <summary>The profile's form posts. Each ends with null when its reply cannot be read.</summary>
internal static class ProfileRequests
{
    public static async Step<countrynameresponce?> CountryAndReferrer(string userId) =>
        (await Post("/getcountryandreferredby", new WebForm { { "user_id", userId } })).Read<countrynameresponce>();

    public static async Step<profilerespone?> UpdateImage(string userId, byte[] png) =>
        (await Post("/updateimage", new WebForm { { "file", png, "file.png", "image/png" }, { "userid", userId } })).Read<profilerespone>();

    public static async Step<savenameandotherdetails_responce?> UpdateName(string userId, string name, string state, string referralCode)
    {
        var form = new WebForm { { "user_id", userId }, { "name", name }, { "state", state }, { "referal_code", referralCode } };
        var reply = await Post("/updateName", form);
        // Logged before it is read, so that the text of an unreadable reply can still be seen.
        Log(reply.Text);
        return reply.Read<savenameandotherdetails_responce>();
    }

    private static Step<WebResponse> Post(string path, WebForm form) =>
        WebServices.AddAuthHeader(WebRequest.Post(GameConstant.BASE_URL + path, form)).Send();
}

internal sealed record countrynameresponce(int success, countrydata? data);

internal sealed record countrydata(string? country_name, string? referred_by);

/// <summary>
/// ProfileManager.Upload takes data as the picture's new address, but only when msg is the exact
/// text it expects.
/// </summary>
internal sealed record profilerespone(string? data, string? msg);

internal sealed record savenameandotherdetails_responce(int success, string? message);
