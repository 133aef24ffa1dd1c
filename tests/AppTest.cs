namespace Zentaro.Tests;

/// <summary>Gives each test a world of its own, with one phone that is still switched off.</summary>
public abstract class AppTest : IDisposable
{
    protected AppTest() => Phone = World.NewPhone();

    protected World World { get; } = new();

    protected Phone Phone { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
