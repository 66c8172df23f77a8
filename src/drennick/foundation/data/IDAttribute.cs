namespace OstrelShared.Data;

/// <summary>Marks the one field that is a record's id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IDAttribute : Attribute;
