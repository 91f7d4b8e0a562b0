using System.Reflection;
using Hollowmere.Online;

namespace Hollowmere.Tools;

/// <summary>Makes calls to the online services fail, hang or answer late. A call is named as its method: "ConfirmAsync".</summary>
public sealed class ServiceFaults
{
    private readonly Dictionary<string, Fault> faults = [];

    /// <summary>The names of all the calls that are answered later, which are those that can hang.</summary>
    public static IReadOnlyList<string> AsynchronousCalls { get; } =
    [
        .. new[] { typeof(IBackend), typeof(IStore), typeof(IAdNetwork) }.SelectMany(service => service.GetMethods())
            .Where(method => method.ReturnType.IsAssignableTo(typeof(Task)))
            .Select(method => method.Name),
    ];

    /// <summary>How often each call has been made, sound or not.</summary>
    public Dictionary<string, int> Calls { get; } = [];

    /// <summary>The call ends in an error without reaching the service.</summary>
    public void Fail(string call, string message = "The service is down.") => faults[call] = new Fault(Error: message);

    /// <summary>The call never reaches the service and never ends.</summary>
    public void Hang(string call) => faults[call] = new Fault();

    /// <summary>The service does the work at once, but its answer is held up for so many seconds of real time.</summary>
    public void AnswerLate(string call, float seconds) => faults[call] = new Fault(Delay: seconds);

    /// <summary>Calls that are made from now on work again.</summary>
    public void Mend() => faults.Clear();

    public OnlineServices Wrap(OnlineServices services) => new(Wrap(services.Backend), Wrap(services.Store), Wrap(services.Ads));

    private static async Task<T> Answer<T>(Fault fault, Func<object?> call)
    {
        if (fault.Error is not null)
        {
            await Task.Yield();
            throw new IOException(fault.Error);
        }

        if (fault.Delay is not { } seconds)
            return await new TaskCompletionSource<T>().Task;

        var answer = (Task)call()!;
        await RealTime.Delay(seconds);
        await answer;
        return answer is Task<T> valued ? await valued : default!;
    }

    private T Wrap<T>(T service) where T : class
    {
        var wrapper = DispatchProxy.Create<T, Wrapper>();
        ((Wrapper)(object)wrapper).Intercept = (method, arguments) =>
            Intercept(method, () => method.Invoke(service, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return wrapper;
    }

    private object? Intercept(MethodInfo method, Func<object?> call)
    {
        Calls[method.Name] = Calls.GetValueOrDefault(method.Name) + 1;
        if (!faults.TryGetValue(method.Name, out var fault))
            return call();
        if (!method.ReturnType.IsAssignableTo(typeof(Task)))
            return fault.Error is null ? call() : throw new IOException(fault.Error);

        var resultType = method.ReturnType.GenericTypeArguments.FirstOrDefault(typeof(object));
        return typeof(ServiceFaults).GetMethod(nameof(Answer), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(resultType).Invoke(null, [fault, call]);
    }

    /// <summary>With neither an error nor a delay, the call hangs.</summary>
    private sealed record Fault(string? Error = null, float? Delay = null);

    private class Wrapper : DispatchProxy
    {
        public Func<MethodInfo, object?[]?, object?> Intercept { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Intercept(targetMethod!, args);
    }
}
