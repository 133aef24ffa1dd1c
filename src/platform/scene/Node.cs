namespace Zentaro.Platform.Scene;

/// <summary>
/// One object of the scene tree. Its parent's layout gives it a place; <see cref="Position"/>,
/// <see cref="Scale"/> and <see cref="Rotation"/> then move it about its own centre. The y axis points down.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private List<Node>? drawOrder;

    /// <summary>A node with no name only arranges others: paths see through it.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>True from <see cref="Destroy"/> on, although the node stays in the tree until the frame ends.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Siblings are drawn by ascending order, then in the order they were added.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.drawOrder = null;
            Subtree().ForEach(node => node.Repaint());
        }
    }

    /// <summary>Whether a tap stops here and never reaches what lies beneath.</summary>
    public bool BlocksTaps { get; set; }

    internal Runtime? Runtime { get; private set; }

    internal List<Node> DrawOrder => drawOrder ??= [.. children.OrderBy(child => child.Order)];

    public string Path => string.Join('/', Ancestry().Reverse().Select(node => node.Name).Where(name => name != ""));

    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"\"{child.Path}\" already has a parent.");
        children.Add(child);
        child.Parent = this;
        OnChildrenChanged();
        if (Runtime is not null)
            child.EnterScene(Runtime);
        return child;
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Node = this;
        if (Runtime is not null)
        {
            behaviour.Create(Runtime);
            behaviour.SetEnabled(ActiveInHierarchy);
        }
        return behaviour;
    }

    /// <summary>The first behaviour of that type on this node.</summary>
    public T? Get<T>() where T : class => behaviours.OfType<T>().FirstOrDefault();

    /// <summary>The child at a path such as "Timer/Bar". Throws, naming the path, when there is none.</summary>
    public Node Find(string path) => Find<Node>(path);

    public T Find<T>(string path) where T : Node =>
        TryFind(path) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} at \"{path}\" under \"{Path}\".");

    public Node? TryFind(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.NamedChildren().FirstOrDefault(child => child.Name == name));

    /// <summary>The children that a path can name, looking through the nameless ones.</summary>
    public IEnumerable<Node> NamedChildren() =>
        children.Where(child => !child.IsDestroyed).SelectMany(child => child.Name == "" ? child.NamedChildren() : [child]);

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Ancestry()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>This node and every active node under it, in drawing order.</summary>
    public IEnumerable<Node> ActiveTree() => Active ? DrawOrder.SelectMany(child => child.ActiveTree()).Prepend(this) : [];

    /// <summary>Removes the node, with everything under it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Parent?.InvalidateLayout();
        if (Runtime is null)
            Remove();
        else
            Runtime.RemoveAtFrameEnd(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal void EnterScene(Runtime runtime)
    {
        // The whole subtree is created before any of it is enabled, so OnEnable may rely on every Awake.
        var subtree = Subtree();
        foreach (var node in subtree)
            node.Runtime = runtime;
        foreach (var behaviour in subtree.SelectMany(node => node.behaviours).ToArray())
            behaviour.Create(runtime);
        RefreshActivity();
    }

    internal void Remove()
    {
        var subtree = Subtree();
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        foreach (var node in subtree)
            (node.IsDestroyed, node.ActiveInHierarchy, node.Runtime) = (true, false, null);
        foreach (var behaviour in subtree.SelectMany(node => node.behaviours).ToArray())
            behaviour.Discard();
    }

    private void RefreshActivity()
    {
        if (Runtime is null)
            return;
        var subtree = Subtree();
        foreach (var node in subtree)
            node.ActiveInHierarchy = node.Active && (node.Parent?.ActiveInHierarchy ?? true);
        foreach (var behaviour in subtree.SelectMany(node => node.behaviours).ToArray())
            behaviour.SetEnabled(behaviour.Node.ActiveInHierarchy);
    }

    private List<Node> Subtree(List<Node>? nodes = null)
    {
        (nodes ??= []).Add(this);
        foreach (var child in children)
            child.Subtree(nodes);
        return nodes;
    }

    private void OnChildrenChanged()
    {
        drawOrder = null;
        InvalidateLayout();
    }
}
