using System.Collections;

namespace Pipstorm.Engine;

/// <summary>
/// Anything in the scene: a picture, a widget, a manager, or a behaviour that acts on its parent.
/// A node is live while it hangs below a stage and it and all its ancestors are active; only live nodes tick and draw.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private bool active = true;
    private bool started;

    public string Name { get; set; } = "";

    /// <summary>Unique on the stage, and the same in every run of the same game.</summary>
    public int Id { get; } = Stage.NextNodeId();

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    internal bool IsStageRoot { get; private init; }

    internal static Node CreateStageRoot() => new() { Name = "Stage", IsStageRoot = true, IsLive = true };

    /// <summary>Makes the child this node's last, keeping its local position, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.Parent == this)
            return child;
        child.Detach();
        if (children == NoChildren)
            children = [];
        children.Add(child);
        child.Parent = this;
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    /// <summary>Moves the node behind its siblings in the list, and so in front of them on screen.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) != true)
            return;
        Parent.children.Add(this);
        Parent.OnChildrenChanged();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        DestroyChildren();
        Log.Guard(static node => node.OnDestroy(), this);
        Detach();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            last.Destroy();
            last.Detach();
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Every node below this one, parents first. For set-up and tests, not for a frame's work.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>The node has become live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the start of the first frame in which the node is live.</summary>
    protected virtual void OnStart() { }

    /// <summary>The node is no longer live; its routines and tweens have ended.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A child came, went, changed its size or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void StartIfDue()
    {
        if (started || !IsLive)
            return;
        started = true;
        Log.Guard(static node => node.OnStart(), this);
    }

    private void Detach()
    {
        if (Parent == null)
            return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.OnChildrenChanged();
        Parent = null;
    }

    private void Refresh()
    {
        bool live = active && !IsDestroyed && (Parent?.IsLive ?? IsStageRoot);
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Stage.Current.Enlist(this, needsStart: !started);
            Log.Guard(static node => node.OnEnable(), this);
        }
        else
        {
            Stage.Current.Dismiss(this);
            StopRoutines();
            SettleTweens();
            Log.Guard(static node => node.OnDisable(), this);
        }
        for (int i = 0; i < children.Count; i++)
            children[i].Refresh();
    }
}
