/*
 * Runs the tool named by the first argument and returns the exit code: 0 when it succeeds, 1 when
 * a gallery or monkey run reports failure, 2 for a usage error.
 */
using Zentaro.Tools;

switch (args)
{
    case ["gallery", var folder, .. var prefixes]:
        return Gallery.Write(folder, prefixes) ? 0 : 1;
    case ["bench", .. var prefixes]:
        Bench.Print(prefixes);
        return 0;
    // A count that is no integer fails the guard and ends at the usage text.
    case ["monkey", var actions] when int.TryParse(actions, out int count):
        return MonkeyRun.Print(count, seed: 1) ? 0 : 1;
    case ["monkey", var actions, var seedText] when int.TryParse(actions, out int count) && int.TryParse(seedText, out int seed):
        return MonkeyRun.Print(count, seed) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: gallery DIR [NAME-PREFIX...] | bench [NAME-PREFIX...] | monkey ACTIONS [SEED]");
        return 2;
}
