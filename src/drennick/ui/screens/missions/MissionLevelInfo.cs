/// <summary>The parts of a level display, for layouts to wire.</summary>
public class MissionLevelInfo : Component
{
    public const float SPEED = 0.3f;

    public UiText? txt_level, txt_reward_cash;
    public UiImage? rend_progress;
    public Transform? progress_lens;
    public float newProgress;
}
