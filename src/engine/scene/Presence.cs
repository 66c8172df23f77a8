using System.Diagnostics.CodeAnalysis;

namespace Drennick.Engine;

/// <summary>The one test of whether an engine object is there.</summary>
public static class Presence
{
    /// <summary>The reference is set and the object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
