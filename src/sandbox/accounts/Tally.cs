namespace Zentaro.Sandbox;

/// <summary>What each number did within a while, such as a wrong code or a new password. Kept in memory only.</summary>
internal sealed class Tally(TimeProvider clock, TimeSpan window)
{
    private readonly List<(string Key, DateTimeOffset Time)> marks = [];

    public int Count(string key)
    {
        var now = clock.GetUtcNow();
        marks.RemoveAll(mark => mark.Time + window <= now);
        return marks.Count(mark => mark.Key == key);
    }

    public void Add(string key) => marks.Add((key, clock.GetUtcNow()));
}
