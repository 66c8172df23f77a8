/*
 * Walks every type of the given assemblies by reflection and has the runtime prepare each method
 * that can be compiled as it stands, on one low-priority thread per assembly. Being background
 * threads, they don't keep the process alive.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drennick.Desktop;

/// <summary>Compiles the game's methods on spare cores during the splash, so that no first call stalls a frame later.</summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Begin(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
            new Thread(() => Compile(assembly)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        // An open generic method has no single body to compile, and abstract or external ones have
        // none at all.
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
