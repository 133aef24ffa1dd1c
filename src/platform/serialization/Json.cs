using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Zentaro.Platform.Serialization;

/// <summary>Maps records to and from JSON. Member names are the keys, in declaration order.</summary>
public static partial class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText(), new BoundedNumber() },
    };

    /// <summary>Compact and pure ASCII: everything outside the printable range becomes a \u escape.</summary>
    public static string Write(object record) => Unprintable().Replace(JsonSerializer.Serialize(record, Options), match =>
    {
        char c = match.Value switch { @"\n" => '\n', @"\r" => '\r', @"\t" => '\t', @"\b" => '\b', @"\f" => '\f', var raw => raw[0] };
        return c == '\\' ? match.Value : @"\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture);
    });

    /// <summary>Absent keys keep their defaults. Numbers may come as texts, and texts as numbers.</summary>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null.");

    /// <summary>Null when the text does not read as the record.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"\\.|[^ -~]")]
    private static partial Regex Unprintable();

    private sealed class BoundedNumber : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new JsonTree(JsonElement.ParseValue(ref reader)).Decimal;

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    private sealed class LenientText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
                ? throw new JsonException("A text was expected.")
                : new JsonTree(JsonElement.ParseValue(ref reader)).Text;

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
