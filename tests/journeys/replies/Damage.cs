/*
 * Builds spoiled versions of a good reply, each named after what was done to it. Values walks the
 * JSON, Paths turns what it finds into JSON paths, and To joins a path to a Way to make a Damage.
 * The spoiling itself waits until Apply is called: it parses the reply it is handed, finds the
 * value at that path again and rewrites it. A damage can thus be planned on one reply and applied
 * to a later one of the same form.
 */
using System.Text.Json.Nodes;
using Zentaro.Platform.Net;
using Zentaro.Platform.Serialization;

namespace Zentaro.Tests.Journeys;

/// <summary>One way to spoil a good reply.</summary>
internal sealed record Damage(string Name, Func<WebResponse, WebResponse> Apply)
{
    public static Damage HttpError { get; } = new("an HTTP error", _ => ScriptedHttp.Status(500, "Internal Server Error"));

    public static Damage[] ToTheBody { get; } =
    [
        new("an empty body", _ => ScriptedHttp.Ok("")),
        new("text that is not JSON", _ => ScriptedHttp.Ok("<html>Bad gateway</html>")),
    ];

    private static Way Missing { get; } = new("missing", Remove);

    private static Way AnObject { get; } = new("an object", value => value.ReplaceWith(new JsonObject()));

    private static Way[] Ways { get; } =
    [
        Missing,
        AnObject,
        new("a word", value => value.ReplaceWith("word")),
        new("null", value => value.ReplaceWith<string?>(null)),
        new("huge", value => value.ReplaceWith(decimal.MaxValue)),
        new("negative", value => value.ReplaceWith(-1)),
    ];

    public override string ToString() => Name;

    /// <summary>A list is represented by its first item of each shape.</summary>
    public static IEnumerable<Damage> ToEveryKey(WebResponse good) => InEveryWay(Paths(good));

    /// <summary>The first key missing, the last one of the wrong type, and the named ones spoiled in every way.</summary>
    public static IEnumerable<Damage> ToSomeKeys(WebResponse good, string[] keys) => Paths(good) is [_, ..] paths
        ? [To(paths[0], Missing), To(paths[^1], AnObject), .. InEveryWay(keys.Select(key => paths.First(path => path.EndsWith(key))))]
        : [];

    private static IEnumerable<Damage> InEveryWay(IEnumerable<string> paths) => paths.SelectMany(path => Ways.Select(way => To(path, way)));

    /// <summary>
    /// A reply that is not JSON, or that lacks the path, goes back unchanged. Parsing afresh on
    /// each call keeps one damage from showing in the next.
    /// </summary>
    private static Damage To(string path, Way way) => new($"{path} {way.Name}", reply =>
    {
        var root = Parse(reply);
        if (Values(root).FirstOrDefault(value => value.GetPath() == path) is not { } target)
            return reply;
        way.Spoil(target);
        return ScriptedHttp.Ok(root!.ToJsonString());
    });

    private static string[] Paths(WebResponse reply) => [.. Values(Parse(reply)).Select(value => value.GetPath())];

    /// <summary>
    /// Text that JsonTree rejects gives null here and does not reach JsonNode.Parse, which throws
    /// on malformed text.
    /// </summary>
    private static JsonNode? Parse(WebResponse reply) => JsonTree.TryParse(reply.Text) is null ? null : JsonNode.Parse(reply.Text);

    /// <summary>
    /// Yields a value before its children, and leaves out the root and nulls. For
    /// {"a":[{"b":1},{"b":2},{"c":3}]} the paths are $.a, $.a[0], $.a[0].b, $.a[2] and $.a[2].c,
    /// because the second item has the shape of the first.
    /// </summary>
    private static IEnumerable<JsonNode> Values(JsonNode? parent) => (parent switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items.DistinctBy(Shape),
        _ => [],
    }).OfType<JsonNode>().SelectMany(value => Values(value).Prepend(value));

    /// <summary>
    /// Joins the key names at every depth, so contents do not count. Items without keys, such as
    /// numbers, share the empty shape, and the first stands for them. GetPropertyName throws on a
    /// list's item, hence the filter.
    /// </summary>
    private static string Shape(JsonNode? item) =>
        string.Join(',', Values(item).Where(value => value.Parent is JsonObject).Select(value => value.GetPropertyName()));

    /// <summary>
    /// For an item of a list, missing means that the whole list is emptied. A parent exists because
    /// Values does not yield the root.
    /// </summary>
    private static void Remove(JsonNode value)
    {
        if (value.Parent is JsonArray items)
            items.Clear();
        else
            value.Parent!.AsObject().Remove(value.GetPropertyName());
    }

    private sealed record Way(string Name, Action<JsonNode> Spoil);
}
