/*
 * Collects named values and files as parts, and encodes them in one of two formats chosen by
 * whether any part has a file. ContentType and Encode each make that choice afresh, so take both
 * after the last Add, or header and body may disagree.
 */
using System.Collections;
using System.Text;

namespace Zentaro.Platform.Net;

/// <summary>Form fields in the order they were added: URL-encoded, or multipart once there is a file.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<Part> parts = [];
    /// <summary>
    /// Drawn once per form, because the header and the body must name the same boundary.
    /// </summary>
    private readonly string boundary = Guid.NewGuid().ToString("N");

    public string ContentType => HasFiles ? $"multipart/form-data; boundary={boundary}" : "application/x-www-form-urlencoded";

    private bool HasFiles => parts.Exists(part => part.File is not null);

    public void Add(string name, string? value) => parts.Add(new Part(name, value ?? ""));

    public void Add(string name, byte[] file, string fileName, string contentType) =>
        parts.Add(new Part(name, fileName, file, contentType));

    /// <summary>
    /// Escaping leaves only ASCII: the field "a b" with value "é" becomes a%20b=%C3%A9.
    /// </summary>
    public byte[] Encode() => HasFiles
        ? EncodeMultipart()
        : Encoding.ASCII.GetBytes(string.Join('&', parts.Select(part =>
            $"{Uri.EscapeDataString(part.Name)}={Uri.EscapeDataString(part.Value)}")));

    /// <summary>
    /// A file yields its file name here, not its bytes.
    /// </summary>
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() =>
        parts.Select(part => KeyValuePair.Create(part.Name, part.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private byte[] EncodeMultipart()
    {
        using var body = new MemoryStream();
        foreach (var part in parts)
        {
            string fileHeaders = part.File is null ? "" : $"; filename=\"{part.Value}\"\r\nContent-Type: {part.FileType}";
            body.Write(Encoding.UTF8.GetBytes(
                $"--{boundary}\r\nContent-Disposition: form-data; name=\"{part.Name}\"{fileHeaders}\r\n\r\n"));
            body.Write(part.File ?? Encoding.UTF8.GetBytes(part.Value));
            body.Write("\r\n"u8);
        }
        // The two dashes after the boundary mark the end of the last part.
        body.Write(Encoding.UTF8.GetBytes($"--{boundary}--\r\n"));
        return body.ToArray();
    }

    /// <summary>
    /// For a file, Value holds the file name, and File the content.
    /// </summary>
    private sealed record Part(string Name, string Value, byte[]? File = null, string? FileType = null);
}
