namespace Zentaro.Tools;

/// <summary>One picture: its name, and how to bring a phone that is switched off into that state.</summary>
internal sealed record Shot(string Name, Func<Phone, Phone> Arrange, AppSettings? Settings = null);

internal interface IShots
{
    IEnumerable<Shot> All();
}

internal static class Gallery
{
    /// <summary>Long enough for whatever has just opened to finish arriving.</summary>
    private const double SettleSeconds = 0.6;

    /// <summary>False when some state could not be reached.</summary>
    public static bool Write(string folder, string[] prefixes)
    {
        Directory.CreateDirectory(folder);
        var shots = Catalogue.Of<IShots>().SelectMany(set => set.All()).Where(shot => prefixes.Wants(shot.Name)).ToArray();
        int written = shots.AsParallel().Count(shot => Write(folder, shot));
        Console.WriteLine($"{written} of {shots.Length} pictures written to {folder}");
        return written == shots.Length;
    }

    private static bool Write(string folder, Shot shot)
    {
        using var world = new World();
        try
        {
            var phone = shot.Arrange(world.NewPhone(shot.Settings)).Wait(SettleSeconds);
            File.WriteAllBytes(Path.Combine(folder, shot.Name + ".png"), phone.Screenshot().EncodePng());
            world.Step();
            return true;
        }
        catch (RigException failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure}");
            return false;
        }
    }
}
