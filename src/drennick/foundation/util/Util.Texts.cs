/// <summary>The screens' utilities: texts of amounts and times, conversions, easing curves and list operations.</summary>
public static partial class Util
{
    const int Thousand = 1000;
    const int Million = 1_000_000;
    const int SecondsPerMinute = 60;

    /// <summary>The amount with a comma after its thousands and its millions; a negative amount is not grouped.</summary>
    public static string FormatCash(int cash) => cash switch
    {
        >= Million => $"{cash / Million},{cash % Million / Thousand:000},{cash % Thousand:000}",
        >= Thousand => $"{cash / Thousand},{cash % Thousand:000}",
        _ => cash.ToString(),
    };

    public static string IntAddLeadingZero(int c) => c switch
    {
        <= 9 => "00" + c,
        <= 99 => "0" + c,
        _ => c.ToString(),
    };

    /// <summary>A whole number without decimals, any other with one.</summary>
    public static string FormatFloat(float val) => val.ToString(val - (int)val == 0 ? "F0" : "F1");

    public static string TimeToStr(float time) => GetFormattedTime(time);

    /// <summary>Seconds as "01:15"; a negative time reads as none.</summary>
    public static string GetFormattedTime(float timer)
    {
        var (minutes, seconds) = MinutesAndSeconds(timer);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Seconds as "01m 15s"; a negative time reads as none.</summary>
    public static string GetFormattedTime2(float timer)
    {
        var (minutes, seconds) = MinutesAndSeconds(timer);
        return $"{minutes:00}m {seconds:00}s";
    }

    /// <summary>The seconds until a moment of the local clock; negative once it has passed.</summary>
    public static double GetRemainingTime(DateTime dateTime) => (dateTime - Clock.Now).TotalSeconds;

    public static string GetFormattedRemainingTime(DateTime dateTime) => GetFormattedTime((long)GetRemainingTime(dateTime));

    /// <summary>The colour as RRGGBB.</summary>
    public static string ColorToHexString(Color color)
    {
        return $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

        static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
    }

    static (long Minutes, long Seconds) MinutesAndSeconds(float time) => Math.DivRem(time > 0 ? (long)time : 0, SecondsPerMinute);
}
