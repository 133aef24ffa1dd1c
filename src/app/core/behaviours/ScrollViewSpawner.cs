namespace Zentaro.Core;

/// <summary>The base of screens that are one list of like rows.</summary>
public abstract class ScrollViewSpawner : GameBehaviour
{
    internal Func<Node> elementTemplate = null!;
    internal Node Container = null!;

    public virtual Node SpawnElement() => Container.Add(elementTemplate());

    public void ClearContainer() => Container.DestroyChildren();
}
