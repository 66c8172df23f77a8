namespace Analytics;

/// <summary>A bag of named fields for an event.</summary>
public class EventData : Dictionary<string, object?>
{
    public static EventData operator +(EventData left, EventData right) => new() { left, right };

    /// <summary>Copies the other's fields, up to the first whose name is taken.</summary>
    public void Add(EventData other)
    {
        foreach (var (key, value) in other)
        {
            if (TryAdd(key, value)) continue;

            Debug.Log("EventData ERROR! Can't marge datas, key already exists! " + key);
            return;
        }
    }
}
