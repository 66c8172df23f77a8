/*
 * Turns missions into the text that a player reads: progress over target, a target alone, a full
 * sentence, and short labels. Mission.ToString chooses between progress and target, colours the
 * result, has Sentence place it in the localized text of the type, and appends what Conditions
 * yields. Distances stay in metres throughout and are divided only here, for display. Slot
 * progress comes from the arrays that the ride code fills, so ActualMissions must be set before it
 * is asked for.
 */
using System.Globalization;
using static MissionSystem.Mission.eType;

public static partial class MissionSystem
{
    const float MetresPerKilometre = 1000;

    static string DistanceUnit => LocalizationData.GetText("MISSION_param_distance");

    static string TimeUnit => LocalizationData.GetText("MISSION_param_timelimit_sec");

    /// <summary>A slot's progress over its target, such as "0.5/1 km"; a forced value from 0 up stands in for it.</summary>
    public static string ToStringParamProgress(int idx, bool isInMatch, float paramForceSet)
    {
        var progress = paramForceSet >= 0 ? paramForceSet : isInMatch ? missionParamsDuringMatch[idx] : missionParams[idx];
        var target = ActualMissions[idx].paramReach;
        return ActualMissions[idx].type switch
        {
            driveDistance => $"{Kilometres(progress)}/{Kilometres(target)} {DistanceUnit}",
            wheelieTime or highSpeedTime or oppositeLaneTime =>
                $"{Util.FormatFloat(progress)}/{Util.FormatFloat(target)} {TimeUnit}",
            combo or nomission => $"{Util.FormatFloat(progress)}/{Util.FormatFloat(target)}",
            _ => $"{Util.FormatCash((int)progress)}/{Util.FormatCash((int)target)}",
        };
    }

    static string Kilometres(float metres) => Util.FormatFloat(metres / MetresPerKilometre);

    public sealed partial class Mission
    {
        const string ValueColor = "#e4d025";

        /// <summary>The full sentence with its conditions, for slot <paramref name="idx"/> or, with -1, for none.</summary>
        public string ToString(int idx, bool isInMatch, float paramForceSet)
        {
            // Testing idx first keeps -1 away from the array. A one-ride mission shows its bare
            // target unless a value above 0 is forced; a forced 0 does not bring up the progress
            // by itself.
            var showsProgress = idx >= 0 && ((missionParamsDuringMatch[idx] > 0 && !isOneMatch) || paramForceSet > 0);
            var value = showsProgress ? ToStringParamProgress(idx, isInMatch, paramForceSet) : ToStringParam(paramReach);
            var sentence = Sentence(new((int)paramReach, $"<color={ValueColor}>{value}</color>"));
            return string.Join(' ', Conditions().Prepend(sentence));
        }

        /// <summary>
        /// Counts lose their fraction in the cast, so 10.9 reads as 10.
        /// </summary>
        public string ToStringParam(float param) => type switch
        {
            driveDistance => $"{Kilometres(param)} {DistanceUnit}",
            wheelieTime or highSpeedTime or oppositeLaneTime => $"{Util.FormatFloat(param)} {TimeUnit}",
            _ => ((int)param).ToString(CultureInfo.InvariantCulture),
        };

        public string ToStringShortName() => TextName is { } name ? Text("MISSION_short_" + name) : "";

        public string ToStringShortExtra() =>
            (isOnlyWheelie ? "only wheelie" : "")
            + (isOnlyOpposingLane ? "in oncoming tr." : "")
            + (isOnlyInPoliceChase ? "in police chase" : "");

        // What the ids of this type's texts end in; null for a type that has no texts.
        string? TextName => type switch
        {
            nearMissWhiteCars or overTakeRedCars or overTakeGreyCars or overTakeWhiteCars or nomission => null,
            nearMissSportcar => "nearMissSportCars",
            _ => type.ToString(),
        };

        /// <summary>
        /// Bus ids end in 1 for a target above 1 and in 2 otherwise, so a nearMissBus target of 3
        /// reads MISSION_nearMissBus1.
        /// </summary>
        string Sentence(Quantity value) => type switch
        {
            nomission => Text("MISSION_coming_soon"),
            driveDistance => Text("MISSION_drive_distance", value),
            nearMissBus or overTakeBus => Text($"MISSION_{TextName}{(paramReach > 1 ? 1 : 2)}", value),
            _ => TextName is { } name ? Text("MISSION_" + name, value) : "",
        };

        IEnumerable<string> Conditions()
        {
            // The table's defaults leave conditions out: metres of (0, 0) fail this test and
            // seconds of -1 fail the next. A stretch of (0, 3000) would use the "within" text with
            // 3 km.
            if (maxDistance > 0)
                yield return minDistance > 0
                    ? Text("MISSION_param_between", Kilometres(minDistance), Kilometres(maxDistance))
                    : Text("MISSION_param_within", Kilometres(maxDistance));
            if (timeLimit > 0) yield return Text("MISSION_param_timelimit", (int)timeLimit);
            if (isOnlyWheelie) yield return Text("MISSION_param_with_wheelie");
            if (isOnlyOpposingLane) yield return Text("MISSION_param_oncoming");
            if (isOneMatch) yield return Text("MISSION_param_oneride");
        }

        /// <summary>
        /// Extra values are ignored, but a placeholder without a value makes string.Format throw,
        /// so a text requested without values must not contain one.
        /// </summary>
        static string Text(string id, params object[] values) =>
            string.Format(CultureInfo.CurrentCulture, LocalizationData.GetText(id), values);
    }
}
