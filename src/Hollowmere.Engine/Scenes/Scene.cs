/*
 * Holds the object tree and runs each frame in a fixed order: newcomers start, updates run,
 * routines resume, late updates follow, and the frame is closed. Start calls, destruction and Load
 * requests that arise in mid-frame are only noted, in queues or in nextScene, and carried out at
 * set points. Timed destruction is counted in the game steps of the Timeline that the routines
 * also use.
 */
namespace Hollowmere.Engine;

/// <summary>Every live object of a running game, and the order in which one frame treats them.</summary>
public sealed class Scene(IGame game, Timeline time)
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly PriorityQueue<SceneObject, double> expiring = new();
    private readonly FrameList updates = new(Callback.Update);
    private readonly FrameList lateUpdates = new(Callback.LateUpdate);
    private string? nextScene;

    public static Scene Current => App.Current.Scene;

    public string Name { get; private set; } = "";
    public Camera Camera { get; private set; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;
    public int LiveObjects { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];
    internal RoutineScheduler Routines { get; } = new(time);

    /// <summary>At the end of the frame, destroys all but the persistent objects and builds the named scene.</summary>
    public void Load(string name) => nextScene = name;

    public SceneObject? Find(string name) => SceneObject.FindAmong(RootList, name);

    /// <summary>Searches the whole scene: not for per-frame use.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            root.CollectInChildren(found);
        return found;
    }

    internal void Step()
    {
        StartNewcomers();
        updates.Run();
        Routines.Run();
        // Components created by an update or a routine start here, so they get a LateUpdate in
        // this frame but their first Update in the next.
        StartNewcomers();
        lateUpdates.Run();
        EndFrame();
    }

    internal void EndFrame()
    {
        // Expired objects are only queued by Destroy, so this must come before DestroyDoomed for
        // them to go in this frame. A second timer on an object already destroyed does nothing.
        while (expiring.TryPeek(out _, out var due) && due <= time.GameSteps)
            expiring.Dequeue().Destroy();
        DestroyDoomed();
        if (nextScene is { } name)
            Replace(name);
    }

    internal void Broadcast(Callback callback)
    {
        // FindAll returns a new list, so a callback may create or destroy objects; IsEnabled is
        // read late because an earlier callback may have switched this component off.
        foreach (var component in FindAll<Component>())
        {
            if (component.IsEnabled)
                component.Invoke(callback);
        }
    }

    internal void StartSoon(Component component) => starting.Enqueue(component);

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Enqueue(target);

    internal void DestroyLater(SceneObject target, float seconds) =>
        expiring.Enqueue(target, time.GameSteps + Timeline.StepsIn(seconds));

    private void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component switched off before its turn is dropped here, and is queued again when
            // it is next enabled.
            if (!component.TryStart())
                continue;
            updates.Offer(component);
            lateUpdates.Offer(component);
        }
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.FinishDestroying();
    }

    private void Replace(string name)
    {
        // Cleared first, so that a Load called while the old scene is torn down or the new one is
        // built is kept for the next end of frame.
        nextScene = null;
        // FindAll copies the list, since Destroy takes each root out of RootList.
        foreach (var root in RootList.FindAll(root => !root.Persistent))
            root.Destroy();
        DestroyDoomed();
        App.Current.Singletons.ReleaseDestroyed();

        // A timer would keep a destroyed object alive until it is due, which may be never.
        var survivors = expiring.UnorderedItems.Where(entry => !entry.Element.IsDestroyed).ToList();
        expiring.Clear();
        expiring.EnqueueRange(survivors);

        Name = name;
        Camera = new Camera();
        game.BuildScene(name);
        // Starts the new scene's components now, then removes what was doomed while waking or
        // starting, before the next frame.
        StartNewcomers();
        DestroyDoomed();
    }
}
