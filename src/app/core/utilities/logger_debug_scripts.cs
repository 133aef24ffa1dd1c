using System.Text.RegularExpressions;

namespace Zentaro.Core;

/// <summary>The app's log. Every line passes through here, and so through the one mask for secrets.</summary>
public static partial class logger_debug_scripts
{
    private const string Hidden = "***";

    /// <summary>A long history is a megabyte of reply, which would stall a frame here and crowd everything else out of the log.</summary>
    private const int LongestLine = 16_000;

    private const string SecretKeys =
        @"\w*token|\w*password|otp|(?:aa?dhaa?r|pan)(?:Card)?_?no|\w*acc(?:ount)?_?no|acoountno|(?:aadhar\w+|pan)Img|(?:adhar\w+|pan)_img";

    public static void Log(object? value) => Write(LogLevel.Info, value);

    public static void LogError(object? value) => Write(LogLevel.Error, value);

    public static void LogFault(Exception fault) => Write(LogLevel.Fault, fault);

    internal static string Mask(string line)
    {
        if (line.Length > LongestLine)
            line = line[..LongestLine] + "…";
        line = JsonSecret().Replace(line, "${key}${quote}" + Hidden + "${quote}");
        line = LabelledSecret().Replace(line, "${label}" + Hidden);
        return SecretByShape().Replace(line, Hidden);
    }

    private static void Write(LogLevel level, object? value) => Runtime.Current.Host.Log.Write(level, Mask(value?.ToString() ?? ""));

    // The value of a secret key, in JSON or in JSON that is itself quoted inside JSON. "fourToken" holds a list, which is left alone.
    [GeneratedRegex(
        $$"""(?<key>(?<quote>\\?")(?:{{SecretKeys}})\k<quote>\s*:\s*)(?:\k<quote>(?:(?!\k<quote>)(?:\\.|.))+(?:\k<quote>|$)|\d+)""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex JsonSecret();

    [GeneratedRegex(
        $"""(?<label>\b(?:{SecretKeys})=|Bearer |GET TOKEN ASYNC |Token recived ==|PanCard Number = |Sending imae download request = )[^\s&"]+""",
        RegexOptions.IgnoreCase)]
    private static partial Regex LabelledSecret();

    // Wherever they stand: a PAN, an Aadhaar or long account number, and picture data, however JSON has escaped it.
    [GeneratedRegex(@"\b[A-Z]{5}\d{4}[A-Z]\b|(?<![\d.])\d{11,18}\b|(?:[A-Za-z0-9+/]|\\/|\\u002[BF]){200,}=*")]
    private static partial Regex SecretByShape();
}
