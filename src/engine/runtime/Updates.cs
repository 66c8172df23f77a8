namespace Drennick.Engine;

/// <summary>Keeps the running components in the order in which they began to run, and starts and updates them.</summary>
static class Updates
{
    static readonly List<Component?> running = [];
    static readonly Queue<Component> unstarted = [];

    public static void Add(Component component)
    {
        component.UpdateSlot = running.Count;
        running.Add(component);
        if (!component.HasStarted) unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        running[component.UpdateSlot] = null;
        component.UpdateSlot = -1;
    }

    public static void StartNew()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            component.Send(Hook.Start);
        }
    }

    /// <summary>Calls a hook on every started component; those that begin to run meanwhile wait for the next round.</summary>
    public static void Send(Hook hook, bool value = false)
    {
        CloseGaps();
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { HasStarted: true } component) component.Send(hook, value);
    }

    static void CloseGaps()
    {
        var count = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is not { } component) continue;
            if (i != count) (running[count], component.UpdateSlot) = (component, count);
            count++;
        }
        running.RemoveRange(count, running.Count - count);
    }
}
