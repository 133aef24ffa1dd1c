namespace Zentaro.Tools;

internal static class Catalogue
{
    /// <summary>One of each class that implements the interface, so that adding a file is all it takes to be listed.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T))).OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>With no prefixes, everything is wanted.</summary>
    public static bool Wants(this string[] prefixes, string name) =>
        prefixes.Length == 0 || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
}
