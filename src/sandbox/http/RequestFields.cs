using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Zentaro.Sandbox;

/// <summary>The decoded query and body of a request. A body that cannot be read gives no fields.</summary>
internal sealed class RequestFields
{
    public RequestFields(string query, ReadOnlyMemory<byte> body, string? contentType)
    {
        ReadPairs(query);
        if (!MediaTypeHeaderValue.TryParse(contentType, out var type))
            return;
        try
        {
            if (type.MediaType == "application/json")
                ReadJson(body.Span);
            else if (type.MediaType == "multipart/form-data")
                ReadParts(new MultipartReader(type.Boundary.ToString(), PipeReader.Create(new ReadOnlySequence<byte>(body)).AsStream())).GetAwaiter().GetResult();
            else
                ReadPairs(Encoding.UTF8.GetString(body.Span));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or InvalidDataException
            or ArgumentException or NotSupportedException)
        {
            Texts.Clear();
            Files.Clear();
        }
    }

    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    private void ReadPairs(string pairs)
    {
        foreach (var (name, value) in QueryHelpers.ParseQuery(pairs))
            Texts[name] = value.ToString();
    }

    // Token by token: a parsed document would take a buffer as large as the body, from a pool that keeps it.
    private void ReadJson(ReadOnlySpan<byte> body)
    {
        var reader = new Utf8JsonReader(body);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("The body is not a JSON object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            if (TextOf(ref reader, body) is { } value)
                Texts[name] = value;
        }
        // Only white space may follow the object.
        while (reader.Read())
        {
        }
    }

    /// <summary>A value as its own text, but a string unescaped, and null for null.</summary>
    private static string? TextOf(ref Utf8JsonReader reader, ReadOnlySpan<byte> body)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Null:
                return null;
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean().ToString();
            default:
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                return Encoding.UTF8.GetString(body[start..(int)reader.BytesConsumed]);
        }
    }

    // The parts are already in memory, so none of these waits.
    private async Task ReadParts(MultipartReader reader)
    {
        while (await reader.ReadNextSectionAsync() is { } part)
        {
            if (part.AsFormDataSection() is { } text)
            {
                Texts[text.Name] = await text.GetValueAsync();
            }
            else if (part.AsFileSection() is { } file)
            {
                using var bytes = new MemoryStream();
                await part.Body.CopyToAsync(bytes);
                Files[file.Name] = bytes.ToArray();
            }
        }
    }
}
