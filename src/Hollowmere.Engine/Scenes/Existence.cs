using System.Diagnostics.CodeAnalysis;

namespace Hollowmere.Engine;

/// <summary>Tells a reference to something that is still in the scene from a missing or destroyed one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
