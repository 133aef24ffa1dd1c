using System.Net;

namespace Zentaro.Sandbox;

internal static class Page
{
    /// <summary>The title is plain text, and the content is HTML.</summary>
    public static Reply Of(string title, string content, int status = 200)
    {
        string page = Embedded.Text("frame.html").Replace("{title}", WebUtility.HtmlEncode(title)).Replace("{content}", content);
        return Reply.Html(page) with { Status = status };
    }
}
