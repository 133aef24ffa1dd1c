/*
 * Blinks a set of nodes, each in an endless loop of its own with random pauses, so that they drift
 * out of step.
 */
namespace Zentaro.Lobby;

/// <summary>Can make the home page's decorations twinkle. The page leaves them still.</summary>
public sealed class MainMenuAnimationManager(params IReadOnlyList<Node> animations) : Behaviour
{
    private const float MINIMUM_ANIMATION_DURATION = 2;
    private const float MAXIMUM_ANIMATION_DURATION = 4;
    private const float MINIMUM_WAITING_TIME = 2;
    private const float MAX_WAITING_TIME = 5;

    public void AnimateAll()
    {
        foreach (var decoration in animations)
            Run(() => WaitAndAnimateScreen(decoration));
    }

    /// <summary>
    /// Lerp turns a random number from 0 up to 1 into seconds: 0.5 gives 3 seconds visible, then
    /// another 0.5 gives 3.5 seconds hidden.
    /// </summary>
    private async Step WaitAndAnimateScreen(Node decoration)
    {
        await EndOfFrame();
        while (true)
        {
            decoration.Active = true;
            await Wait(float.Lerp(MINIMUM_ANIMATION_DURATION, MAXIMUM_ANIMATION_DURATION, Host.Random.NextSingle()));
            decoration.Active = false;
            await Wait(float.Lerp(MINIMUM_WAITING_TIME, MAX_WAITING_TIME, Host.Random.NextSingle()));
        }
    }
}
