namespace OstrelShared.Data;

/// <summary>The base of every static record.</summary>
public abstract class IData
{
    /// <summary>The key of lookups: the number of the field marked with <see cref="IDAttribute"/>, set by the bake.</summary>
    public int IDType;
}
