using System.Net;

namespace Zentaro.Sandbox;

internal static class Page
{
    /// <summary>The title is plain text, and the content is HTML.</summary>
    public static Reply Of(string title, string content, int status = 200) =>
        Reply.Html(Embedded.Text("frame.html").Replace("{title}", WebUtility.HtmlEncode(title)).Replace("{content}", content)) with { Status = status };
}
