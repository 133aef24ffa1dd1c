using System.CommandLine;
using System.Globalization;

namespace Zentaro.Sandbox;

/// <summary>Options of the sandbox's command and of the window's, each refused in one line when it can't be used.</summary>
public static class CommandOptions
{
    /// <summary>A sign-in may last a hundred years: the end of a longer one may not be a date at all.</summary>
    public const int LongestSignInDays = 36500;

    /// <param name="meaning">What the number is, as in "--port takes a port from 0 to 65535".</param>
    public static Option<int> WholeNumber(string name, string description, string meaning, int lowest, int highest, int byDefault) =>
        new(name)
        {
            Description = description,
            DefaultValueFactory = _ => byDefault,
            CustomParser = given =>
            {
                string text = given.Tokens is [var token] ? token.Value : "";
                bool isWhole = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value);
                if (isWhole && value >= lowest && value <= highest)
                    return value;
                given.AddError($"{name} takes {meaning} from {lowest} to {highest}, not \"{text}\".");
                return byDefault;
            },
        };

    /// <summary>A loopback port, or 0 for any that is free.</summary>
    public static Option<int> Port(string name, string description) =>
        WholeNumber(name, description, "a port", 0, ushort.MaxValue, SandboxOptions.DefaultPort);

    /// <summary>One of the members' names, in any case.</summary>
    public static Option<T> Choice<T>(string name, string description) where T : struct, Enum => new(name)
    {
        Description = description,
        CustomParser = given =>
        {
            string text = given.Tokens is [var token] ? token.Value : "";
            if (!text.All(char.IsAsciiLetter) || !Enum.TryParse(text, ignoreCase: true, out T value))
            {
                string names = string.Join(" or ", Enum.GetNames<T>().Select(member => member.ToLowerInvariant()));
                given.AddError($"{name} takes {names}, not \"{text}\".");
                return default;
            }
            return value;
        },
    };
}
