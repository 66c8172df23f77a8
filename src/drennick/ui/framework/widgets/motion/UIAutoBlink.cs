/*
 * Start sets off an alternation in which each switch schedules the opposite one through CallAfter;
 * once goBlink no longer exists, the next switch schedules nothing and the chain ends.
 */
namespace UI;

/// <summary>Shows and hides an object in turn.</summary>
public class UIAutoBlink : Component
{
    public SceneObject? goBlink;

    /// <summary>Seconds.</summary>
    public float blinkOnDuration, blinkOffDuration;

    public void BlinkOn() => Switch(true, blinkOnDuration, BlinkOff);

    public void BlinkOff() => Switch(false, blinkOffDuration, BlinkOn);

    protected override void Start() => BlinkOn();

    void Switch(bool shown, float seconds, Action next)
    {
        if (!goBlink.Exists()) return;
        goBlink.SetActive(shown);
        CallAfter(seconds, next);
    }
}
