public static partial class User
{
    const string DocumentKey = "PlayerData";
    const string RechargeTimeKey = "RET";
    const string VersionKey = "VERSION";
    const float DefaultTiltSensitivity = 0.5f;

    /// <summary>
    /// ReadProfile overwrites the fields whether it succeeds or not. So when the backup is no help
    /// either, the last call fills them again with whatever can still be read, and its answer no
    /// longer matters.
    /// </summary>
    public static void LoadData()
    {
        // A damaged profile would cost the player everything; the backup's costs no more than the last change.
        if (!ReadProfile() && !Preferences.TakeBackup("the profile in it can't be read", ReadProfile)) ReadProfile();
        rechargeEndTime = Preferences.GetTime(RechargeTimeKey, fallback: Clock.Now);
        // Writes back at once what reading filled in or brought into range, so the stored profile
        // matches the fields.
        SaveData();
    }

    public static void SaveData()
    {
        Preferences.SetString(DocumentKey, ProfileDocument.Encode(ToHashtable()));
        // The recharge time is kept under its own key, outside the document, which is why LoadData
        // reads it separately.
        Preferences.SetTime(RechargeTimeKey, rechargeEndTime);
        Debug.Log($"SET TIME - {rechargeEndTime.Ticks}");
        Preferences.SetInt(VersionKey, VERSION);
        Preferences.Save();
        // Raised last, so that handlers run after the new state has been handed to Preferences.
        OnMetaChanged?.Invoke();
    }

    public static Hashtable ToHashtable()
    {
        var table = new Hashtable();
        Exchange(ProfileDocument.Writing(table));
        return table;
    }

    /// <summary>
    /// Answers false when the stored profile is there but damaged; what reads is taken, and the rest is default.
    /// </summary>
    static bool ReadProfile()
    {
        var text = Preferences.GetText(DocumentKey);
        // Decode gives null both for an empty text and for one that isn't a JSON object; the
        // length of the text tells the two apart below.
        var table = ProfileDocument.Decode(text);
        // FromHashtable must run first, as it sets the fields even when the table is null. An
        // empty text then answers true, a new profile with defaults, while "[1]" decodes to null
        // with length 3 and answers false.
        return FromHashtable(table) && (table is not null || text.Length == 0);
    }

    /// <summary>Sets every saved field from the table, each missing one to its default.</summary>
    /// <returns>False when a value is there but doesn't parse in its form.</returns>
    public static bool FromHashtable(Hashtable? data)
    {
        if (data is null) Debug.Log("Data is null");

        // An empty table in place of null makes every field take its fallback and leaves the
        // document whole.
        var document = ProfileDocument.Reading(data ?? []);
        Exchange(document);
        // Choice turns any number into the enum, so a stored 7 arrives here as an undefined mode
        // and is replaced.
        if (!Enum.IsDefined(GameMode)) GameMode = eGameMode.Normal;
        if (!Enum.IsDefined(controlType)) controlType = eControlType.TouchTwoSides;
        // Works on the fields that Exchange has just filled, so it must come after it. Correcting
        // a value doesn't count as damage: a cash of -5 becomes 0 and the answer can still be
        // true.
        BringIntoRange();
        MissionSystem.RecoverLostPositions();
        return document.IsWhole;
    }

    // The saved format. Loading and saving both walk this one list, so that they cannot drift apart.
    static void Exchange(ProfileDocument document)
    {
        // The key is what ties a stored value to its field. Under a changed key an existing
        // profile would read as missing and fall back to the default.
        document.Int("cash", ref cash, DEFAULT_CASH);
        document.Int("xp", ref xp);
        document.Int("missionLevel", ref missionLevel);
        document.Int("playCount", ref playCount);
        document.Int("Liv", ref Lives, USER_MAX_LIVES);

        document.Int("bestScore", ref bestScoreOneWay);
        document.Int("bestScore2", ref bestScoreTwoWay);
        document.Int("bestScore3", ref bestScorePoliceChase);
        document.Int("bestDistance", ref bestDistanceOneWay);
        document.Int("bestDistance2", ref bestDistanceTwoWay);
        document.Int("bestDistance3", ref bestDistancePoliceChase);

        document.Int("selectedBike", ref selectedBike);
        document.List("ownedBikes", ref ownedBikes, entry => entry, number => number);
        document.List("ownedLevels", ref ownedLevels, world => (long)world, number => (WorldType)number);

        document.Choice("gameMode", ref gameMode, eGameMode.Normal);
        document.Choice("slang", ref selectedLanguage, LanguageType.None);
        document.Choice("controlType", ref controlType, eControlType.TouchTwoSides);
        document.Float("tSens", ref tiltSensitivity, DefaultTiltSensitivity);
        document.Bool("sound", ref soundEnabled, true);
        document.Bool("music", ref musicEnabled, true);
        document.Bool("shadows", ref shadows);
        document.Bool("helmet", ref helmet);
        document.Bool("autoAcceleration", ref autoAcceleration, true);
        document.Bool("postfx", ref postfx);
        document.Int("gdpr", ref gdprFlag);
        document.Bool("fbliked", ref isFacebookLiked);
        document.Bool("isRated", ref isRated);

        for (var slot = 0; slot < MissionSystem.SlotCount; slot++)
        {
            // The array elements are passed by reference, so reading writes straight into
            // MissionSystem's arrays, which need at least SlotCount elements.
            document.Float($"missionParam{slot}", ref MissionSystem.missionParams[slot]);
            // A missing index falls back to the slot's own number, so a new profile starts with 0,
            // 1, 2 and so on rather than the same index in every slot.
            document.Int($"missionIndexes{slot}", ref MissionSystem.missionIndexes[slot], fallback: slot);
            document.Bool($"missionRewarded{slot}", ref MissionSystem.missionRewarded[slot]);
        }
    }

    /// <summary>
    /// The field must be assigned before SaveData, which builds the document from the fields and
    /// not from the value. It saves even when the value is unchanged.
    /// </summary>
    static void SetAndSave<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }
}
