namespace Drennick.Engine;

/// <summary>Finds what each sensor has met since the last frame, and reports it in the order of meeting.</summary>
/// <remarks>Two boxes are swept along their relative motion, so a shift of the whole world sweeps nothing.</remarks>
static class Contacts
{
    // A contact that ended with the last step may seem, by rounding, to reach this far into the present one.
    const float Graze = 0.01f;

    static readonly List<Change> changes = [];

    public static void Step()
    {
        foreach (var box in ContactBox.Running) box.Measure();
        foreach (var sensor in ContactBox.Running)
        {
            if (!sensor.IsSensor) continue;
            foreach (var other in ContactBox.Running)
                if (other != sensor) FindChanges(sensor, other);
        }

        foreach (var (_, sensor, other, begins) in changes)
            if (sensor.IsRunning && other.IsRunning) sensor.Report(other, begins);
        changes.Clear();
    }

    static void FindChanges(ContactBox sensor, ContactBox other)
    {
        var (enter, leave) = Overlap(sensor.Place, other.Place, sensor.Travel - other.Travel ?? Vector3.Zero);
        var wasTouching = sensor.Touched.Contains(other);
        var hasMet = enter < leave && enter < 1 && leave > (wasTouching ? 0 : Graze);
        var isTouching = hasMet && leave > 1;

        if (hasMet && !wasTouching) Add(new(enter, sensor, other, Begins: true));
        if ((hasMet || wasTouching) && !isTouching) Add(new(hasMet ? leave : 0, sensor, other, Begins: false));
    }

    /// <summary>When a box that has travelled to its place overlaps one at rest: 0 is the last step and 1 is this one.</summary>
    static (float Enter, float Leave) Overlap(in Bounds moving, in Bounds resting, Vector3 travel)
    {
        var (enter, leave) = (float.MinValue, float.MaxValue);
        Vector3 low = resting.Min - moving.Max, high = resting.Max - moving.Min;
        for (var axis = 0; axis < 3; axis++)
        {
            if (travel[axis] != 0)
            {
                float first = 1 + low[axis] / travel[axis], second = 1 + high[axis] / travel[axis];
                (enter, leave) = (MathF.Max(enter, MathF.Min(first, second)), MathF.Min(leave, MathF.Max(first, second)));
            }
            else if (low[axis] >= 0 || high[axis] <= 0)
            {
                return default;
            }
        }
        return (enter, leave);
    }

    static void Add(Change change)
    {
        var index = changes.Count;
        while (index > 0 && changes[index - 1].Time > change.Time) index--;
        changes.Insert(index, change);
    }

    readonly record struct Change(float Time, ContactBox Sensor, ContactBox Other, bool Begins);
}
