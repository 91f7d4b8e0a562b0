namespace Hollowmere.Engine;

/// <summary>The moments at which the scene calls a component.</summary>
internal enum Callback
{
    Awake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
