namespace Ostrel.Localization;

/// <summary>Tells an editor that a field holds a text id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationIDAttribute : Attribute
{
    public bool IsEditable = true;
}
