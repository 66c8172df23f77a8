/// <summary>The bits of the player's answer to the consent question.</summary>
[Flags]
public enum eGDPRFlags
{
    saveData = 1,
    personalizedAds = 2,
    showed = 4,
    ALL = saveData | personalizedAds | showed,
}
