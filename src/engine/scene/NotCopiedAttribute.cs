namespace Drennick.Engine;

/// <summary>Marks a field that a copy of its component starts afresh with, such as a cache or a mesh of its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
