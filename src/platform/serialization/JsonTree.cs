using System.Globalization;
using System.Text.Json;

namespace Zentaro.Platform.Serialization;

/// <summary>Reads JSON of no fixed shape. An absent key or a value of the wrong kind throws a <see cref="JsonException"/>.</summary>
public readonly struct JsonTree(JsonElement element)
{
    /// <summary>Far above any real amount, and low enough for sums and prizes to be worked out without an overflow.</summary>
    private const decimal LargestNumber = 1e15m;

    public bool IsNull => element.ValueKind == JsonValueKind.Null;

    /// <summary>Only JSON true: not 1, not "true".</summary>
    public bool IsTrue => element.ValueKind == JsonValueKind.True;

    public bool IsFalse => element.ValueKind == JsonValueKind.False;

    /// <summary>The value as text: empty for null, and the JSON itself for anything but a string.</summary>
    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Null => "",
        _ => element.GetRawText(),
    };

    /// <summary>The text, or null when it is null or empty.</summary>
    public string? Present => Text == "" ? null : Text;

    public int Int =>
        int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : throw NotA("whole number");

    public decimal Decimal => IsNumber(out decimal value) ? value : throw NotA("number");

    /// <summary>A number as it was written, or null when the value is null or empty.</summary>
    public string? NumberText => Present is null ? null : IsNumber(out _) ? Text : throw NotA("number");

    public IReadOnlyList<JsonTree> Items =>
        element.ValueKind == JsonValueKind.Array ? [.. element.EnumerateArray().Select(item => new JsonTree(item))] : throw NotA("list");

    public JsonTree this[string key] => Optional(key) ?? throw new JsonException($"The key \"{key}\" is missing.");

    public JsonTree this[int index] =>
        Items is var items && index < items.Count ? items[index] : throw new JsonException($"Item {index} is missing.");

    public static JsonTree Parse(string text) => new(JsonElement.Parse(text));

    /// <summary>Null when the text is not JSON.</summary>
    public static JsonTree? TryParse(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Has(string key) => Optional(key) is not null;

    /// <summary>Null when the key is absent.</summary>
    public JsonTree? Optional(string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) ? new JsonTree(value) : null;

    public T As<T>() => Json.Read<T>(element.GetRawText());

    public override string ToString() => element.GetRawText();

    private static JsonException NotA(string kind) => new($"A {kind} was expected.");

    private bool IsNumber(out decimal value) =>
        decimal.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && Math.Abs(value) <= LargestNumber;
}
