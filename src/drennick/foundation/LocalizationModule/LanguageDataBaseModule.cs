using System.Text.Json.Serialization;

namespace Ostrel.Localization;

/// <summary>The language table, in the order in which the options step through it.</summary>
public sealed class LanguageDataBaseModule : DataAsset
{
    [JsonInclude]
    internal LanguageData[] _datas = [];

    public LanguageData[] Data => _datas;

    public LanguageData? GetData(LanguageType type) => Array.Find(_datas, data => data.Type == type);

    public LanguageData? GetData(string deviceLanguage) => Array.Find(_datas, data => data.Languages.Contains(deviceLanguage));

    /// <summary>An editor's callback before it draws an entry; the table needs no preparing.</summary>
    public void OnBeginDrawData(int index) { }
}
