namespace Zentaro.Match;

/// <summary>Sends the node's children, a few coins, one after another from a seat to the prize.</summary>
internal sealed class StakeFlight(Vector2 toPrize) : Behaviour
{
    private const float FlightSeconds = 0.6f;
    private const float SecondsApart = 0.1f;

    public void Play() => Run(async () =>
    {
        foreach (var coin in Node.Children)
        {
            (coin.Active, coin.Position) = (true, Vector2.Zero);
            coin.MoveTo(toPrize, FlightSeconds).OnCompleted(() => coin.Active = false);
            await Wait(SecondsApart);
        }
    });
}
