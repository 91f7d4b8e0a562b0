namespace Hollowmere.Engine;

/// <summary>A behaviour on a scene object, with a lifecycle and routines of its own.</summary>
public abstract class Component
{
    private bool awake;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Routines that were started under another value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine to its first wait. It ends when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Object.Scene.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Destroys the whole object at the end of the frame.</summary>
    public void Destroy() => Object.Destroy();

    public void Destroy(float seconds) => Object.Destroy(seconds);

    /// <summary>Runs once, inside the call that creates the component or first activates its object.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the creator has finished and before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after every update and routine of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    internal void SyncWithObject()
    {
        if (Object.ActiveInHierarchy && !awake)
        {
            awake = true;
            Invoke(Callback.Awake);
        }
        if (IsEnabled == Object.ActiveInHierarchy)
            return;

        IsEnabled = !IsEnabled;
        if (!IsEnabled)
            StopAllRoutines();
        else if (!started)
            Object.Scene.StartSoon(this);
        Invoke(IsEnabled ? Callback.Enable : Callback.Disable);
    }

    internal bool TryStart()
    {
        // A duplicate service dooms itself as it wakes, and must not go on to start.
        if (started || !IsEnabled || Object.IsDoomed)
            return false;
        started = true;
        Invoke(Callback.Start);
        return true;
    }

    internal void FinishDestroying()
    {
        SyncWithObject();
        if (awake)
            Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Awake: Awake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnApplicationPause(callback == Callback.Pause); break;
                case Callback.Focus or Callback.Blur: OnApplicationFocus(callback == Callback.Focus); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception error) when (App.Current.Survives(error))
        {
            Log.Exception(error);
        }
    }
}
