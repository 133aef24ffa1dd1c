namespace Zentaro.Core;

/// <summary>The addresses of the app's social pages. There is none for WhatsApp: its buttons open the Facebook one.</summary>
public sealed record social_link(string? facebook_url, string? youtube_url, string? instagram_url, string? telegram_url)
{
    /// <summary>Null when the server gave none.</summary>
    public static async Step<social_link?> Fetch()
    {
        var reply = await WebRequest.Get(GameConstant.BASE_URL + "/getsociallink").Send();
        Log("get social link = " + reply.Text);
        return reply.Read<Answer>() is { status: true } answer ? answer.result : null;
    }

    private sealed record Answer(bool status, social_link? result);
}
