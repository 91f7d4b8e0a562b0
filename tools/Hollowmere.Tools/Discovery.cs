namespace Hollowmere.Tools;

/// <summary>Finds commands, content rules and gallery screens by their type, so that a new one needs no registering.</summary>
internal static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
