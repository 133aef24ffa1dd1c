namespace Zentaro.Match;

/// <summary>A seat's coming rolls. Drawing from a bag keeps long runs of luck, good or bad, short.</summary>
internal sealed class DiceBag
{
    private static readonly int[] Full = [1, 2, 3, 4, 5, 0, 0, 5, 4, 3, 2, 1, 1, 2, 3, 4, 5, 1, 2, 3, 4, 0];

    private readonly List<int> values = [];

    public DiceNumber Draw(Random random)
    {
        if (values.Count == 0)
            values.AddRange(Full);
        int index = random.Next(values.Count);
        int value = values[index];
        values.RemoveAt(index);
        return (DiceNumber)value;
    }
}

public static class DiceNumbers
{
    extension(DiceNumber value)
    {
        /// <summary>The pips that the value shows, 1 to 6.</summary>
        public int Face => (int)value + 1;
    }
}
