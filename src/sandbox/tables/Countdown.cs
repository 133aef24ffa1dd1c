namespace Zentaro.Sandbox.Tables;

/// <summary>Whole seconds to a deadline, each announced once.</summary>
internal sealed class Countdown(DateTimeOffset end)
{
    public DateTimeOffset End => end;

    public int Announced { get; private set; } = int.MaxValue;

    /// <summary>The seconds left, when they have changed since the last call.</summary>
    public int? Next(DateTimeOffset now)
    {
        int left = Math.Max(0, (int)Math.Ceiling((End - now).TotalSeconds));
        return left != Announced ? Announced = left : null;
    }
}
