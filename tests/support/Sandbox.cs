using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Drennick.Tests;

/// <summary>Runs a test's body against a fresh copy of all static state, as if the process had just started.</summary>
/// <remarks>The body may capture strings, numbers, enumerations and arrays of them; it gets copies.</remarks>
public static class Sandbox
{
    public static void Run(Action body)
    {
        var context = new FreshContext();
        var freshTests = context.LoadFromAssemblyName(typeof(Sandbox).Assembly.GetName());
        var method = freshTests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var target = Carry(body.Target, method.DeclaringType!);

        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        context.Unload();
        failure?.Throw();
    }

    static object? Carry(object? value, Type type)
    {
        if (value is null or Delegate) return null;
        if (type.IsInstanceOfType(value)) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++) array.SetValue(Carry(items.GetValue(i), type.GetElementType()!), i);
            return array;
        }

        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Members))
            field.SetValue(copy, Carry(value.GetType().GetField(field.Name, Members)!.GetValue(value), field.FieldType));
        return copy;
    }

    sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Drennick", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
