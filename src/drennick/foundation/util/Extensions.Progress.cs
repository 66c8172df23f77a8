using UI;

public static partial class Extensions
{
    const float Near = 0.025f;
    const float RelativeTolerance = 0.000001f;

    public static bool MyMathProximately(this float x, float y, float precision = Near) => MathF.Abs(x - y) < precision;

    /// <summary>Eases the bar towards a progress, and ends exactly on it.</summary>
    public static async void AnimProgress(this UIProgressBar obj, float progress, float speed)
    {
        while (obj.Exists() && speed > 0 && !obj.pr.MyMathProximately(progress))
        {
            var before = obj.pr;
            obj.Set(Maths.Lerp(before, progress, Clock.DeltaTime * speed), "");
            if (IsStuck(before, obj.pr)) break;
            await Wait.NextStep;
        }
        if (obj.Exists()) obj.Set(progress, "");
    }

    /// <summary>Moves the bar evenly to a progress over some scaled seconds.</summary>
    public static async void AnimProgressLinear(this UIProgressBar obj, float progress, float duration)
    {
        var start = obj.pr;
        for (var elapsed = 0f; elapsed < duration && obj.Exists();)
        {
            elapsed += Clock.DeltaTime;
            obj.Set(Maths.Lerp(start, progress, elapsed / duration), "");
            await Wait.NextStep;
        }
        if (obj.Exists()) obj.Set(progress, "");
    }

    /// <summary>Eases the image's fill towards an amount, and ends exactly on it.</summary>
    public static async Task AnimFillAmount(this UiImage obj, float amount, float speed)
    {
        amount = Maths.Clamp01(amount);
        while (obj.Exists() && speed > 0 && !AreAlike(obj.FillAmount, amount))
        {
            var before = obj.FillAmount;
            obj.FillAmount = Maths.Lerp(before, amount, Clock.DeltaTime * speed);
            if (IsStuck(before, obj.FillAmount)) break;
            await Wait.NextStep;
        }
        if (obj.Exists()) obj.FillAmount = amount;
    }

    static bool AreAlike(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    // Time passed and nothing moved: the target is out of the widget's range, or the step too small for a float.
    static bool IsStuck(float before, float after) => after == before && Clock.DeltaTime > 0;
}
