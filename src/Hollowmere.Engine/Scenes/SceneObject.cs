namespace Hollowmere.Engine;

/// <summary>A named thing in the scene: a place in a hierarchy that carries components.</summary>
public partial class SceneObject
{
    private List<SceneObject>? children;
    private Component[] components = [];
    private double expiry = double.PositiveInfinity;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        Scene = App.Current.Scene;
        Scene.LiveObjects++;
        Attach(parent);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    /// <summary>A child leaves this list as soon as it is told to go, so refilled lists never count old rows.</summary>
    public IReadOnlyList<SceneObject> Children => (IReadOnlyList<SceneObject>?)children ?? [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>A persistent root outlives scene loads.</summary>
    public bool Persistent { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call to <see cref="Destroy()"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>True from the end of the frame in which the object was doomed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The game time until a delayed <see cref="Destroy(float)"/> takes this object or one above it.</summary>
    public float SecondsLeft => MathF.Min((float)(expiry - Time.Now), Parent?.SecondsLeft ?? float.PositiveInfinity);

    internal Scene Scene { get; }

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        AddAsleep(component);
        component.SyncWithObject();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component here or below, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].GetInChildren<T>();
        return found;
    }

    public void CollectInChildren<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        for (var i = 0; i < Children.Count; i++)
            Children[i].CollectInChildren(results);
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name) => FindAmong(Children, name);

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local position.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDoomed)
            return;
        Detach();
        Attach(parent);
        SyncActivity();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        SyncActivity();
        Parent?.OnChildrenChanged();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Detach();
        Scene.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys the object after some game time.</summary>
    public void Destroy(float seconds)
    {
        expiry = Math.Min(expiry, Time.Now + seconds);
        Scene.DestroyLater(this, seconds);
    }

    public void DestroyChildren()
    {
        while (Children.Count > 0)
            Children[^1].Destroy();
    }

    internal static SceneObject? FindAmong(IReadOnlyList<SceneObject> objects, string name)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if ((objects[i].Name == name ? objects[i] : objects[i].Find(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void AddAsleep(Component component)
    {
        component.Object = this;
        components = [.. components, component];
    }

    internal void SyncActivity()
    {
        ActiveInHierarchy = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        foreach (var component in components)
            component.SyncWithObject();

        for (var i = 0; i < Children.Count;)
        {
            var child = Children[i];
            child.SyncActivity();

            // A child that destroyed itself or an earlier sibling has moved the next one into this place.
            if (i < Children.Count && Children[i] == child)
                i++;
        }
    }

    internal void FinishDestroying()
    {
        if (IsDestroyed)
            return;
        IsDoomed = IsDestroyed = true;
        ActiveInHierarchy = false;
        Scene.LiveObjects--;
        foreach (var component in components)
            component.FinishDestroying();
        while (children is [.., var last])
        {
            children.RemoveAt(children.Count - 1);
            last.FinishDestroying();
        }
    }

    /// <summary>A child came, went, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        (parent is null ? Scene.RootList : parent.children ??= []).Add(this);
        parent?.OnChildrenChanged();
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    private void Detach()
    {
        var siblings = Parent is null ? Scene.RootList : Parent.children!;
        var index = siblings.Count - 1;
        while (siblings[index] != this)
            index--;
        siblings.RemoveAt(index);
        Parent?.OnChildrenChanged();
    }
}
