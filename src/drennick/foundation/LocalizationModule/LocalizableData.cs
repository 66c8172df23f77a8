namespace Ostrel.Localization;

/// <summary>The base of a data asset that has a localised name and description.</summary>
public class LocalizableData : DataAsset
{
    [LocalizationID]
    public Balance_Localization.ID NameId = new();

    [LocalizationID]
    public Balance_Localization.ID DescriptionId = new();

    public string GetName() => LocalizationData.GetText(NameId);

    public string GetDescription() => LocalizationData.GetText(DescriptionId);
}
