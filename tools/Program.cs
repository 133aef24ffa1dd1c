using Zentaro.Tools;

switch (args)
{
    case ["gallery", var folder, .. var prefixes]:
        return Gallery.Write(folder, prefixes) ? 0 : 1;
    case ["bench", .. var prefixes]:
        Bench.Print(prefixes);
        return 0;
    default:
        Console.Error.WriteLine("usage: gallery DIR [NAME-PREFIX...] | bench [NAME-PREFIX...]");
        return 2;
}
