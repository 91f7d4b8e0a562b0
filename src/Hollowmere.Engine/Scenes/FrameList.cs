/*
 * Spares components that don't override the callback a call in every frame. Scene offers a
 * component once it has started, and Run calls the enabled members after dropping the destroyed
 * ones.
 */
using System.Reflection;

namespace Hollowmere.Engine;

/// <summary>The components that override one per-frame callback, in the order in which they started.</summary>
internal sealed class FrameList(Callback callback)
{
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            // The enum name must equal the method's name. Without an override the lookup finds
            // Component's own empty method, and the answer is kept per type to save reflection.
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            overrides[type] = wanted = method?.DeclaringType != typeof(Component);
        }
        if (wanted)
            members.Add(component);
    }

    public void Run()
    {
        members.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in members)
        {
            if (component.IsEnabled)
                component.Invoke(callback);
        }
    }
}
