using Zentaro.Sandbox;

namespace Zentaro.Tools;

internal static class MonkeyRun
{
    /// <summary>Prints the screens that the monkey saw and missed. False when it found a fault or a dead end.</summary>
    public static bool Print(int actions, int seed)
    {
        using var world = new World(seed);
        var start = world.Clock.GetUtcNow();

        // The seed also picks the way of depositing, so that two runs cover both.
        world.StartSandbox(seed % 2 == 0 ? DepositRoute.Manual : DepositRoute.Gateway);
        var monkey = new Monkey(world.NewPhone(), seed);
        try
        {
            monkey.Run(actions);
            return true;
        }
        catch (RigException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{failure.GetBaseException().StackTrace}");
            return false;
        }
        finally
        {
            foreach (var (screen, visits) in monkey.Visits)
                Console.WriteLine($"{visits,8} {screen}");
            Console.WriteLine("not visited: " + string.Join(", ", Monkey.AllScreens.Except(monkey.Visits.Keys)));
            var played = world.Clock.GetUtcNow() - start;
            Console.WriteLine($"{monkey.Actions} actions with seed {seed}, in {played.TotalMinutes:0} minutes of play");
        }
    }
}
