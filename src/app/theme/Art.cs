using System.Collections.Concurrent;

namespace Zentaro.Theme;

/// <summary>The bundled artwork, by its path under theme/art without the extension.</summary>
public static class Art
{
    private const string Prefix = "art/";

    private static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    private static readonly ConcurrentDictionary<(string, Shade?), Sprite> Sprites = new();

    public static Sprite DefaultAvatar => Get("user_icon/user");

    /// <summary>Given a shade, the artwork's var(--light), var(--main) and var(--dark) take its colours.</summary>
    public static Sprite Get(string path, Shade? shade = null) => Resources.TryGetValue(path, out string? resource)
        ? Sprites.GetOrAdd((path, shade), _ => new VectorSprite(path[(path.LastIndexOf('/') + 1)..], () => Read(resource, shade)))
        : throw new ArgumentException($"There is no artwork \"{path}\".", nameof(path));

    /// <summary>For names that come from outside: null unless it is one of ours.</summary>
    public static Sprite? Find(string path) => Resources.ContainsKey(path) ? Get(path) : null;

    /// <summary>Everything in a folder, by name.</summary>
    public static Sprite[] All(string folder) =>
        [.. Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order().Select(path => Get(path))];

    private static string Read(string resource, Shade? shade)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        string svg = reader.ReadToEnd();
        return shade is null
            ? svg
            : svg.Replace("var(--light)", Hex(shade.Light)).Replace("var(--main)", Hex(shade.Main)).Replace("var(--dark)", Hex(shade.Dark));
    }

    private static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
}
