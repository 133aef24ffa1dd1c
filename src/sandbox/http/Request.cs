using System.Globalization;

namespace Zentaro.Sandbox;

/// <summary>One HTTP request, however it travelled. Its fields are read alike from the query, a form or a JSON object.</summary>
public sealed class Request(
    string method, Uri address, ReadOnlyMemory<byte> body = default, string? contentType = null, string? authorization = null)
{
    private const string Bearer = "Bearer ";

    public string Method => method;

    public string Path => address.AbsolutePath;

    public string? Token => authorization?.StartsWith(Bearer, StringComparison.Ordinal) == true ? authorization[Bearer.Length..] : null;

    private RequestFields Fields
    {
        get
        {
            if (field is null)
                (field, body) = (new RequestFields(address.Query, body, contentType), default);
            return field;
        }
    }

    /// <summary>Empty when the field is absent or null.</summary>
    public string this[string name] => Optional(name) ?? "";

    public string? Optional(string name) => Fields.Texts.GetValueOrDefault(name);

    /// <summary>Null unless the field holds digits and nothing else.</summary>
    public long? Number(string name) => long.TryParse(this[name], NumberStyles.None, CultureInfo.InvariantCulture, out long n) ? n : null;

    public byte[]? File(string name) => Fields.Files.GetValueOrDefault(name);

    /// <summary>Decodes the fields now, and lets go of the body: they hold all of it that is used.</summary>
    internal void Decode() => _ = Fields;

    internal void Bind(string name, string value) => Fields.Texts[name] = value;
}
