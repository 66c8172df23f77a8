/// <summary>Spins a model for five seconds, sets the shadows option by the frames counted and opens the garage.</summary>
public sealed class Benchmark : Component
{
    const string ScoreKey = "BenchmarkScore";
    const float Duration = 5;
    const float DegreesPerSecond = 100;
    const int HighestScoreWithoutShadows = 130;

    public List<Device> devices = [];
    public Transform rotate = null!;

    int score;
    float time;
    bool started;

    static DeviceFacts Facts => Drennick.Engine.Device.Facts;

    /// <summary>Applies the ready score of this device, when it is a known one.</summary>
    public bool HasScore()
    {
        if (devices.Find(device => device.modelName == Facts.Model) is not { } known) return false;

        Apply(known.score);
        return true;
    }

    protected override void Start() => (score, time) = (0, 0);

    protected override void Update()
    {
        // The first frame's time is that of loading the scene.
        if (!started)
        {
            started = Clock.IsLastStep;
            return;
        }

        // Frames drawn count, however many steps a long one is played in.
        if (Clock.IsLastStep) score++;
        time += Clock.UnscaledDeltaTime;
        rotate.EulerAngles = new Vector3(0, time * DegreesPerSecond, 0);
        if (time >= Duration) Finish();
    }

    void Finish()
    {
        score = (int)(Duration / time * score);
        if (!Facts.SupportsShadows) score /= 2;
        if (!Facts.SupportsRenderTargets) score /= 2;
        Debug.Log($"Score: {score}");

        Enabled = false;
        Apply(score);
        Scenes.Load(GameScenes.Menu);
    }

    static void Apply(int score)
    {
        Preferences.SetInt(ScoreKey, score);
        User.Shadows = score > HighestScoreWithoutShadows;
    }

    /// <summary>A device model whose score is known without a run.</summary>
    public sealed class Device(string mName, int s)
    {
        public string modelName = mName;
        public int score = s;
    }
}
