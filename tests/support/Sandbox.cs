using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Drennick.Tests;

/// <summary>Runs a test's body against a fresh copy of all static state, as if the process had just started.</summary>
/// <remarks>The body may capture strings, numbers, enumerations and arrays of them; it gets copies.</remarks>
public static class Sandbox
{
    // Libraries that keep caches keyed by type in statics: a copy shared with the process would hold every sandbox's
    // types, and through them the whole game that each one loaded. The model reader is built on the serializer's types,
    // so it goes with it.
    static readonly HashSet<string> OwnCopies = ["System.Text.Json", "SharpGLTF.Core", "xunit.assert"];

    public static void Run(Action body)
    {
        var context = new FreshContext();
        var freshTests = context.LoadFromAssemblyName(typeof(Sandbox).Assembly.GetName());
        var method = freshTests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        var target = Carry(body.Target, method.DeclaringType!);
        var release = freshTests.GetType(typeof(Sandbox).FullName!)!
            .GetMethod(nameof(Release), BindingFlags.Static | BindingFlags.NonPublic)!;

        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            foreach (var step in (MethodBase[])[method, release])
            {
                try
                {
                    step.Invoke(step.IsStatic ? null : target, BindingFlags.DoNotWrapExceptions, null, null, null);
                }
                catch (Exception exception)
                {
                    failure ??= ExceptionDispatchInfo.Capture(exception);
                }
            }
        });
        thread.Start();
        thread.Join();
        ForgetProxies(context);
        context.Unload();

        // What the context loaded (its code, its types, its copies of the libraries) lies outside the collected heap,
        // which doesn't count it when it decides to collect: unasked, ended contexts pile up by the gigabyte.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        failure?.Throw();
    }

    /// <summary>
    /// Closes, in the sandbox, what its game holds open in the process: every pack and the data folder's lock. All
    /// sandboxes share the process's table of open files, and left to the collector, an ended sandbox's files stay open
    /// until its context has been freed, several collections later; a game that starts meanwhile may find the table
    /// full, and then takes its packs for damaged.
    /// </summary>
    static void Release()
    {
        AssetBundle.CloseAll();
        DataFolder.Close();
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
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Members))
            field.SetValue(copy, Carry(value.GetType().GetField(field.Name, Members)!.GetValue(value), field.FieldType));
        return copy;
    }

    /// <summary>
    /// Drops the proxies that <see cref="DispatchProxy"/> built for the context. The runtime files them in a table of its
    /// own under the context, which an unloading context keeps alive until its types are gone, and the proxies hold
    /// its types. A runtime without that table has nothing to drop; if it holds the context some other way,
    /// <c>SandboxTests</c> fails.
    /// </summary>
    static void ForgetProxies(AssemblyLoadContext context)
    {
        var table = typeof(DispatchProxy).Assembly.GetType("System.Reflection.DispatchProxyGenerator")
            ?.GetField("s_alcProxyAssemblyMap", BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null);
        table?.GetType().GetMethod(nameof(ConditionalWeakTable<,>.Remove), [typeof(AssemblyLoadContext)])
            ?.Invoke(table, [context]);
    }

    sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Drennick", StringComparison.Ordinal) || OwnCopies.Contains(name.Name)
                ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
                : null;
    }
}
