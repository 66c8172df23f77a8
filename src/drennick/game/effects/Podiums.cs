/// <summary>The showroom's two podiums, of which one stands at a time.</summary>
public sealed class Podiums : Component
{
    public static Podiums? Instance;

    /// <summary>The high one, then the other.</summary>
    public SceneObject[] podiums = [];

    public void SetHigh(bool high)
    {
        podiums[0].SetActive(high);
        podiums[1].SetActive(!high);
    }

    protected override void Awake() => Instance = this;
}
