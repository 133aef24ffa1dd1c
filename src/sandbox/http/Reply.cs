using System.Text;
using System.Text.Json;

namespace Zentaro.Sandbox;

public sealed record Reply(int Status, string ContentType, byte[] Body)
{
    public static Reply Unauthorized => Refused("AUTH_REQUIRED") with { Status = 401 };

    public static Reply NotFound => Refused("Not found") with { Status = 404 };

    /// <summary>What this request caused to be sent to a mobile number. It travels beside the reply, never in its body.</summary>
    public TextMessage? TextMessage { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Slow work that must not hold the server's lock, such as hashing a password. It gives what finishes the reply.</summary>
    internal Func<Func<Reply>>? Unlocked { get; private init; }

    /// <summary>Member names are the keys, as they are written.</summary>
    public static Reply Json(object value) => new(200, "application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    // Some screens look at "status" and others at "success"; some show "message" and others "msg".
    public static Reply Done(string message) => Json(new { status = true, success = 1, message, msg = message });

    public static Reply Refused(string message) => Json(new { status = false, success = 0, message, msg = message });

    public static Reply Result(object result, string message = "Success") => Json(new { status = true, success = 1, message, result });

    public static Reply Data(object data) => Json(new { status = true, success = 1, message = "Success", data });

    public static Reply Html(string page) => new(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));

    public static Reply Png(byte[] picture) => new(200, "image/png", picture);

    /// <summary>The slow work runs outside the server's lock, and what it gives is then handled inside, as a unit of its own.</summary>
    internal static Reply Outside<T>(Func<T> slow, Func<T, Reply> then) => Refused("Something went wrong on server") with
    {
        Status = 500,
        Unlocked = () =>
        {
            T value = slow();
            return () => then(value);
        },
    };
}

/// <summary>A text message that carries a secret: a "code" or a "password".</summary>
public sealed record TextMessage(string Mobile, string Kind, string Secret)
{
    public const string Sender = "Zentaro sandbox";

    /// <summary>As a phone shows it.</summary>
    public string Text => $"{Secret} is your Zentaro {Kind}.";

    /// <summary>As the terminal shows it.</summary>
    public override string ToString() => $"{Kind} for {Mobile}: {Secret}";
}
