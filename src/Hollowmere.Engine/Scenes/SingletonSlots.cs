namespace Hollowmere.Engine;

/// <summary>One game's single instances, in an array because battles ask for them thousands of times a frame.</summary>
internal sealed class SingletonSlots
{
    private const int Capacity = 256;
    private static int reserved;
    private readonly object?[] slots = new object?[Capacity];

    public object? this[int slot]
    {
        get => slots[slot];
        set => slots[slot] = value;
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    /// <summary>A destroyed instance would keep its whole scene in memory until another took its slot.</summary>
    public void ReleaseDestroyed()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot is Component { IsDestroyed: true })
                slot = null;
        }
    }
}
