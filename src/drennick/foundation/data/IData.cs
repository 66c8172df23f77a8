namespace OstrelShared.Data;

/// <summary>The base of every static record.</summary>
public abstract class IData
{
    /// <summary>The key of every lookup: the number of the field marked with <see cref="IDAttribute"/>, filled in by the bake.</summary>
    public int IDType;
}
