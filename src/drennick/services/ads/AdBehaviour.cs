namespace Ads;

/// <summary>A lasting object that passes the engine's notifications on to the advert adapters.</summary>
public class AdBehaviour : Component
{
    static AdBehaviour? instance;

    public Action? Action_Start;
    public Action? Action_Update;
    public Action<bool>? Action_OnApplicationPause;

    /// <summary>Made at its first use; assigning it changes nothing.</summary>
    public static AdBehaviour Instance
    {
        get
        {
            if (instance.Exists()) return instance;

            instance = new SceneObject(nameof(AdBehaviour)).Add<AdBehaviour>();
            instance.Object.KeepAcrossScenes();
            return instance;
        }
        set { }
    }

    protected override void Start() => Action_Start?.Invoke();

    protected override void Update() => Action_Update?.Invoke();

    protected override void OnApplicationPause(bool pause) => Action_OnApplicationPause?.Invoke(pause);
}
