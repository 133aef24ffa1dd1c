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

    /// <summary>Null for an empty message, or an acknowledgement id too long to be a number.</summary>
    public static SocketIoPacket? Read(string message)
    {
        if (message.Length == 0)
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
        if (digits == at)
            return new SocketIoPacket(message[0], space, null, message[at..]);
        return long.TryParse(message.AsSpan(at, digits - at), out long id)
            ? new SocketIoPacket(message[0], space, id, message[digits..])
            : null;
    }

    /// <summary>Written as the type, the namespace unless it is the main one, the acknowledgement id and the data.</summary>
    public override string ToString() => $"{Type}{(IsForMain ? "" : Namespace + ",")}{AckId}{Data}";
}
