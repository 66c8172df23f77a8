/*
 * Copies a tree in two passes that share one map from each source object to its copy. The first
 * pass builds all nodes and components and fills the map; the second walks the components' fields
 * by reflection and swaps each value for its counterpart, a fresh copy or the value itself. The
 * map lasts as long as the instance, so a caller can ask for a counterpart once Copy has returned.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drennick.Engine;

/// <summary>Makes one deep copy of a tree, with every reference inside the tree redirected to the copy.</summary>
/// <remarks>
/// Arrays, lists, dictionaries and plain objects of our own are copied; assets are shared; a delegate to a method of a
/// copied component is bound to its counterpart. What a lambda captured is not redirected.
/// </remarks>
sealed class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public SceneObject Copy(SceneObject source)
    {
        var copy = CopyNode(source, null);
        // Fields wait until the whole tree is in the map, since a component may refer to a sibling
        // or child that comes later.
        foreach (var component in components) CopyFields(component, counterparts[component]);
        return copy;
    }

    public object CounterpartOf(Entity source) => counterparts[source];

    SceneObject CopyNode(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent) { Layer = source.Layer };
        copy.SetActive(source.IsActive);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        (counterparts[source], counterparts[source.Transform]) = (copy, copy.Transform);

        // The first component is the transform, which the new object has already made for itself.
        foreach (var component in source.Components.Skip(1))
        {
            // The constructor runs here, so a field marked as not copied keeps its initial value.
            // Nothing wakes yet, because the new tree has no live parent.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            counterparts[component] = copy.Add(twin);
            components.Add(component);
        }
        foreach (var child in source.Transform.Children) CopyNode(child.Object, copy.Transform);
        return copy;
    }

    object CopyFields(object from, object to)
    {
        foreach (var field in fieldsByType.GetOrAdd(from.GetType(), CopiedFields))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// Stops at Component, so identity, owner and life state stay the twin's own. Private fields of
    /// base classes are found only by asking each class in turn.
    /// </summary>
    static FieldInfo[] CopiedFields(Type? type) => type is null || type == typeof(Component) ? [] :
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
        .. CopiedFields(type.BaseType),
    ];

    object? CopyValue(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive) return value;
        if (counterparts.TryGetValue(value, out var counterpart)) return counterpart;

        var type = value.GetType();
        // The order matters: an entity outside the tree is shared before the test for our own
        // types could copy it. Arrays and plain objects enter the map before their contents are
        // copied, so a cycle ends: if A and B refer to each other, B's copy finds A's.
        return value switch
        {
            Entity => value,
            Delegate callable => Delegate.Combine([.. callable.GetInvocationList().Select(Rebind)]),
            Array array => CopyItems(array, (Array)(counterparts[value] = array.Clone())),
            IList list when Is(type, typeof(List<>)) => CopyItems(list, (IList)Activator.CreateInstance(type, list)!),
            IDictionary table when Is(type, typeof(Dictionary<,>)) =>
                CopyEntries(table, (IDictionary)Activator.CreateInstance(type)!),
            ITuple when type.IsValueType => CopyFields(value, RuntimeHelpers.GetUninitializedObject(type)),
            _ when IsOurs(type) => CopyFields(value, counterparts[value] = RuntimeHelpers.GetUninitializedObject(type)),
            _ => value,
        };
    }

    static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith(nameof(Drennick), StringComparison.Ordinal);

    /// <summary>
    /// Static methods and lambdas with a closure have no entity as target, so they stay as they
    /// are.
    /// </summary>
    Delegate Rebind(Delegate callable) => callable.Target is Entity target && counterparts.TryGetValue(target, out var twin)
        ? Delegate.CreateDelegate(callable.GetType(), twin, callable.Method)
        : callable;

    IList CopyItems(IList from, IList to)
    {
        // The target already holds the source's items, so primitives need no second pass.
        if (from.Count == 0 || from[0]?.GetType().IsPrimitive == true) return to;
        for (var i = 0; i < from.Count; i++) to[i] = CopyValue(from[i]);
        return to;
    }

    IDictionary CopyEntries(IDictionary from, IDictionary to)
    {
        // Keys are copied too, so a table keyed by components of the tree is keyed by their twins.
        foreach (DictionaryEntry entry in from) to[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return to;
    }
}
