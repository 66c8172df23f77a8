using System.Collections;

namespace Drennick.Engine;

/// <summary>A behaviour on a scene object, told by the engine when it wakes, starts, updates and ends.</summary>
public abstract class Component : Entity
{
    bool isAwake;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name { get => Object.Name; set => Object.Name = value; }

    /// <summary>A disabled component still wakes and hosts routines, but neither starts nor updates.</summary>
    public bool Enabled { get; set { field = value; RefreshLife(); } } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>This component's place in the update order; negative while it has none.</summary>
    internal int UpdateSlot { get; set; } = -1;

    internal int RoutineCount { get; set; }

    /// <summary>
    /// Runs the steps at once up to their first wait. They may yield null (one frame), a <see cref="Wait"/>, a
    /// <see cref="Routine"/> or further steps, and end when this object is destroyed or deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls the action once after a delay in scaled seconds, active or not, unless this is destroyed first.</summary>
    public void CallAfter(float delay, Action action) => Scheduler.Call(this, action, Wait.Seconds(delay));

    public void CallRepeating(float delay, float interval, Action action) =>
        Scheduler.Call(this, action, Wait.Seconds(delay), Wait.Seconds(interval));

    /// <summary>Once, when the object first becomes live.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or is closing (true), or is back (false).</summary>
    protected virtual void OnApplicationPause(bool pause) { }

    protected virtual void OnApplicationFocus(bool focus) { }

    /// <summary>Calls one of the hooks above; an exception ends that call alone.</summary>
    internal void Send(Hook hook, bool value = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
                case Hook.OnApplicationPause: OnApplicationPause(value); break;
                case Hook.OnApplicationFocus: OnApplicationFocus(value); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RefreshLife()
    {
        if (Object is null || IsDestroyed || this is Transform) return;
        if (Object.IsLive && !isAwake)
        {
            isAwake = true;
            Send(Hook.Awake);
        }
        if (!Object.IsLive && RoutineCount > 0) StopAllRoutines();
        SetRunning(Enabled && Object.IsLive && !IsDestroyed);
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Updates.Add(this);
        else Updates.Remove(this);
        Send(running ? Hook.OnEnable : Hook.OnDisable);
    }

    private protected override void Dismantle()
    {
        SetRunning(false);
        if (isAwake) Send(Hook.OnDestroy);
        if (RoutineCount > 0) StopAllRoutines();
        Object.Remove(this);
    }
}
