namespace Zentaro.Sandbox.Tables;

/// <summary>Whole seconds to a deadline, each announced once.</summary>
internal sealed class Countdown(DateTimeOffset end)
{
    public DateTimeOffset End => end;

    public int Announced { get; private set; } = int.MaxValue;

    /// <summary>The seconds left, when they have changed since the last call and are not yet zero.</summary>
    public int? Next(DateTimeOffset now)
    {
        int left = (int)Math.Ceiling((End - now).TotalSeconds);
        return left > 0 && left != Announced ? Announced = left : null;
    }
}
