using Zentaro.Platform.Scene;

namespace Zentaro.Tests.Engine;

/// <summary>Puts a test's own nodes on an opaque sheet above a running app.</summary>
public abstract class SceneTest : AppTest
{
    protected SceneTest() => Phone.StartAtHome().Open(MainMenuScreens.Privacy);

    protected T Show<T>(T node) where T : Node
    {
        Phone.Inside(() => Phone.Runtime.Root.Add(Theme.Ui.Scrim(node)));
        World.Step();
        return node;
    }
}
