/*
 * Gives table tests numbered players and ways to wait for a table and to play it out in the
 * world's time.
 */
using Zentaro.Sandbox.Tables;

namespace Zentaro.Tests.Sandbox;

public abstract class TableTest : AppTest
{
    /// <summary>
    /// Keeps names and mobiles unique: the first client is "Player 1" with 9876500001.
    /// </summary>
    private int signedUp;

    protected TableClient NewClient(string service = TableClient.Classic)
    {
        signedUp++;
        return new TableClient(World, World.Sandbox.SignUp($"Player {signedUp}", $"{9876500000 + signedUp}"), service).Connect();
    }

    protected void WaitUntil(Func<bool> condition, double seconds = 30) => Assert.True(World.TryWaitUntil(condition, seconds));

    /// <summary>Returns as the first turn of the client's next table begins.</summary>
    protected Table AwaitTable(TableClient client, double seconds = 30)
    {
        WaitUntil(() => World.Sandbox.TableOf(client.Id) is { EndedAt: null }, seconds);
        return World.Sandbox.TableOf(client.Id)!;
    }

    protected void PlayOut(Table table, params TableClient[] clients)
    {
        // Clients that are not passed in stay idle and miss their turns. The cap equals 5,000
        // seconds of the world's time.
        for (int round = 0; table.EndedAt is null; round++)
        {
            Assert.True(round < 10_000, "The game does not end.");
            Array.ForEach(clients, client => client.TryEverything());
            World.Wait(0.5);
        }
    }
}
