using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Zentaro.Sandbox;

/// <summary>The decoded query and body of a request. A body that cannot be read gives no fields.</summary>
internal sealed class RequestFields
{
    public RequestFields(string query, byte[] body, string? contentType)
    {
        ReadPairs(query);
        if (!MediaTypeHeaderValue.TryParse(contentType, out var type))
            return;
        try
        {
            if (type.MediaType == "application/json")
                ReadJson(body);
            else if (type.MediaType == "multipart/form-data")
                ReadParts(new MultipartReader(type.Boundary.ToString(), new MemoryStream(body))).GetAwaiter().GetResult();
            else
                ReadPairs(Encoding.UTF8.GetString(body));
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

    private void ReadJson(byte[] body)
    {
        using var document = JsonDocument.Parse(body);
        foreach (var member in document.RootElement.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null))
            Texts[member.Name] = member.Value.ToString();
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
