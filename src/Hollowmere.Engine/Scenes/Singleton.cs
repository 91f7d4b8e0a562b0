namespace Hollowmere.Engine;

/// <summary>The two ways in which a component becomes its class's one instance.</summary>
public static class Singleton
{
    /// <summary>Registers the component, or destroys its object when another got there first.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Singleton<T>.Current is { } other && other != component)
        {
            component.Destroy();
            return false;
        }
        Singleton<T>.Current = component;
        return true;
    }

    /// <summary>The registered instance, else one in the scene, else a new object named after the class.</summary>
    public static T FindOrCreate<T>() where T : Component, new()
    {
        if (Singleton<T>.Current is { } registered)
            return registered;
        if (Scene.Current.Find<T>() is { } placed)
            return Singleton<T>.Current = placed;
        return new SceneObject(typeof(T).Name).Add(Singleton<T>.Current = new T());
    }
}
