namespace Drennick.Tests;

/// <summary>A component that notes each call that the engine makes on it, as "name.Hook".</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Calls = [];

    public Action? WhenUpdated;

    /// <summary>The calls since this was last asked.</summary>
    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void Awake() => Calls.Add($"{Name}.Awake");

    protected override void Start() => Calls.Add($"{Name}.Start");

    protected override void Update()
    {
        Calls.Add($"{Name}.Update");
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => Calls.Add($"{Name}.Late");

    protected override void OnDestroy() => Calls.Add($"{Name}.Destroy");
}
