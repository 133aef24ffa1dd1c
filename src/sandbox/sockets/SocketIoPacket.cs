using System.Text;
using System.Text.Json;

namespace Zentaro.Sandbox.Sockets;

/// <summary>
/// A Socket.IO packet as it comes inside an Engine.IO message: its type, then a namespace ending at a comma when it is not
/// the main one, then an acknowledgement id when the sender wants one, then its data.
/// </summary>
internal sealed record SocketIoPacket(char Type, string Namespace, long? AckId, string Data)
{
    public const char Connect = '0', Disconnect = '1', Event = '2', Ack = '3', ConnectError = '4';

    public const string MainNamespace = "/";

    public bool IsForMain => Namespace == MainNamespace;

    /// <summary>An event's name, or the empty text for one that can't be read as text, which no handler has.</summary>
    public string EventName { get; private init; } = "";

    /// <summary>An event's arguments: a JSON list as text, written as they came.</summary>
    public string EventArguments { get; private init; } = "[]";

    /// <summary>
    /// Null for what a client may not send: a type other than the four that it sends as text (binary packets are not
    /// served), an id where none belongs or one that is not all digits, or data that is not what the type carries. A connect
    /// carries an object or nothing, a disconnect nothing, an acknowledgement a list, and an event a list that starts with
    /// its name.
    /// </summary>
    public static SocketIoPacket? Read(string message)
    {
        if (message.Length == 0 || message[0] is not (Connect or Disconnect or Event or Ack))
            return null;
        int at = 1;
        string space = MainNamespace;
        if (at < message.Length && message[at] == '/')
        {
            int comma = message.IndexOf(',', at);
            space = comma < 0 ? message[at..] : message[at..comma];
            at = comma < 0 ? message.Length : comma + 1;
        }
        int digits = at;
        while (digits < message.Length && char.IsAsciiDigit(message[digits]))
            digits++;
        long? id = null;
        if (digits > at)
        {
            if (message[0] is not (Event or Ack) || !long.TryParse(message.AsSpan(at, digits - at), out long number))
                return null;
            id = number;
        }
        var packet = new SocketIoPacket(message[0], space, id, message[digits..]);
        return packet.Type switch
        {
            Connect => packet.Data.Length == 0 || Parse(packet.Data) is { ValueKind: JsonValueKind.Object } ? packet : null,
            Disconnect => packet.Data.Length == 0 ? packet : null,
            Ack => id is not null && Parse(packet.Data) is { ValueKind: JsonValueKind.Array } ? packet : null,
            _ => Parse(packet.Data) is { ValueKind: JsonValueKind.Array } list
                && list.EnumerateArray().FirstOrDefault() is { ValueKind: JsonValueKind.String } name
                ? packet with { EventName = TextOf(name), EventArguments = AfterFirst(list) }
                : null,
        };
    }

    /// <summary>Written as the type, the namespace unless it is the main one, the acknowledgement id and the data.</summary>
    public override string ToString() => $"{Type}{(IsForMain ? "" : Namespace + ",")}{AckId}{Data}";

    private static JsonElement? Parse(string data)
    {
        try
        {
            return JsonElement.Parse(data);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // JSON may escape half of a surrogate pair, which no text holds.
    private static string TextOf(JsonElement name)
    {
        try
        {
            return name.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    // As they came, so that a value that the sandbox can't read stays for its handler to find unreadable.
    private static string AfterFirst(JsonElement list)
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartArray();
            foreach (var argument in list.EnumerateArray().Skip(1))
                writer.WriteRawValue(argument.GetRawText());
            writer.WriteEndArray();
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }
}
