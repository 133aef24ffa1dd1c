/*
 * Flattens the first element of an event's JSON argument list into texts by name, which the typed
 * readers then parse on demand.
 */
using System.Text.Json;

namespace Zentaro.Sandbox.Sockets;

/// <summary>The object that an event carries. Like a request's fields, whatever is absent or unreadable is empty.</summary>
internal sealed class Payload
{
    private readonly Dictionary<string, string> texts = [];

    public Payload(string arguments)
    {
        try
        {
            // An empty list yields a default element, which throws InvalidOperationException here
            // just as a first element that is not an object does. A repeated name keeps its last
            // value.
            foreach (var member in JsonElement.Parse(arguments).EnumerateArray().FirstOrDefault().EnumerateObject())
                texts[member.Name] = member.Value.ToString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // A failure midway also drops the members already read, so a payload is never half
            // filled.
            texts.Clear();
        }
    }

    public bool AsksForQuick => this["gameMode"] == "Quick";

    public string this[string key] => texts.GetValueOrDefault(key, "");

    public int? Whole(string key) => int.TryParse(this[key], out int value) ? value : null;

    public decimal? Amount(string key) => decimal.TryParse(this[key], out decimal value) ? value : null;
}
