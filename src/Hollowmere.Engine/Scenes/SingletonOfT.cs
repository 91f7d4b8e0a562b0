namespace Hollowmere.Engine;

/// <summary>The current game's one instance of a class. A destroyed component counts as none.</summary>
public static class Singleton<T> where T : class
{
    private static readonly int Slot = SingletonSlots.Reserve();

    public static T? Current
    {
        get => App.Current.Singletons[Slot] is T value and not Component { IsDestroyed: true } ? value : null;
        set => App.Current.Singletons[Slot] = value;
    }
}
