/*
 * Reads the optional JSON settings file and checks it before the game starts. Load handles the
 * file and turns its failures, and those of Parse, into a LaunchException that names the path.
 * Parse checks the values and brings the host addresses into one form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zentaro.Core;

namespace Zentaro.Desktop;

internal static class SettingsFile
{
    // Strict, so that a mistyped key is reported rather than silently sending the game to the wrong server.
    private static JsonSerializerOptions Options => new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// Without a path the defaults of AppSettings apply and no file is read.
    /// </summary>
    public static AppSettings Load(string? path)
    {
        try
        {
            return path is null ? new AppSettings() : Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            throw new LaunchException($"The settings file \"{path}\" cannot be used: {failure.Message}");
        }
    }

    public static AppSettings Parse(string json)
    {
        // The JSON text "null" is valid but yields no settings, hence the extra exception.
        var settings = JsonSerializer.Deserialize<AppSettings>(json, Options) ?? throw new JsonException("It holds no object.");
        if (settings.EngineIoVersion is not (3 or 4))
            throw new JsonException("EngineIoVersion must be 4 or 3.");
        // The pattern also fails on null, so settings without hosts are returned as they are;
        // DesktopApp then starts the sandbox.
        return settings.Hosts is not var (main, tournament, payment, alternate, site)
            ? settings
            : settings with { Hosts = new Hosts(Base(main), Base(tournament), Base(payment), Base(alternate), Base(site)) };
    }

    private static string Base(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", PathAndQuery: "/" }
            ? uri.GetLeftPart(UriPartial.Authority)
            : throw new JsonException($"\"{address}\" is not a base address such as https://ludo.example or http://127.0.0.1:3003.");
}
