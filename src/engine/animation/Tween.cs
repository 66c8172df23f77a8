namespace Drennick.Engine;

/// <summary>A change that runs by itself for some scaled seconds, and ends early when its transform is destroyed.</summary>
/// <remarks>Tweens step in the order in which they began, so of two that move the same thing the later one shows.</remarks>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly Transform owner;
    readonly float seconds;
    readonly Action<float> apply;
    double elapsed;
    bool isOver;

    Tween(Transform owner, float seconds, Action<float> apply) =>
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);

    /// <summary>Hands the setter a value that eases out from one end to the other.</summary>
    public static void Value(Transform owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        running.Add(new(owner, seconds, progress => set(Vector3.Lerp(from, to, Ease.Out(progress)))));

    public static void Scale(Transform target, Vector3 to, float seconds) =>
        Value(target, target.LocalScale, to, seconds, scale => target.LocalScale = scale);

    /// <summary>Throws the scale out by the punch and lets it spring back to what it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">From 0 to 1: how far a swing back passes the resting scale.</param>
    public static void PunchScale(Transform target, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        var rest = target.LocalScale;
        var swing = Swings(Math.Max((int)(vibrato * seconds), 2), elasticity);
        running.Add(new(target, seconds, progress => target.LocalScale = rest + punch * swing.Evaluate(progress)));
    }

    /// <summary>Stops the transform's tweens where they stand.</summary>
    public static void Kill(Transform owner)
    {
        foreach (var tween in running) tween.isOver |= tween.owner == owner;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++) running[i].Step();
        running.RemoveAll(static tween => tween.isOver);
    }

    // Each swing is slower and weaker than the one before; the last comes to rest.
    static Curve Swings(int count, float elasticity) => Curve.Smooth([.. Enumerable.Range(0, count + 1).Select(swing =>
    {
        var strength = swing == 0 || swing == count ? 0 : 1 - (swing - 1f) / count;
        return (Ease.In((float)swing / count), swing % 2 == 1 ? strength : -strength * elasticity);
    })]);

    void Step()
    {
        isOver |= !owner.Exists();
        if (isOver) return;

        elapsed += Clock.DeltaTime;
        isOver = elapsed >= seconds - Deadline.Tolerance;
        try
        {
            apply(isOver ? 1 : (float)(elapsed / seconds));
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }
    }
}
