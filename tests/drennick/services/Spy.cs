using System.Reflection;

namespace Drennick.Tests;

/// <summary>Stands for any outside service: it lists the calls that it gets and raises the service's events.</summary>
public class Spy : DispatchProxy
{
    readonly Dictionary<string, Delegate> handlers = [];

    public List<string> Calls { get; } = [];

    /// <summary>The names of the questions that are answered with yes.</summary>
    public HashSet<string> Affirmed { get; } = [];

    public static Spy On<T>(out T service) => (Spy)(object)(service = Create<T, Spy>())!;

    /// <summary>Raises an event, or runs the completion that was last handed to the method of that name.</summary>
    public void Raise(string name, params object[] arguments) => handlers[name].DynamicInvoke(arguments);

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        var name = method!.Name.Replace("get_", "").Replace("add_", "");
        if (arguments is [Delegate handler]) handlers[name] = handler;
        if (method.ReturnType == typeof(bool)) return Affirmed.Contains(name);
        if (method.ReturnType == typeof(string)) return nameof(Spy);

        if (!method.IsSpecialName) Calls.Add(string.Join(' ', arguments!.Where(it => it is not Delegate).Prepend(name)));
        return null;
    }
}
