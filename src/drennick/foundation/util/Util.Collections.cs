using System.Runtime.InteropServices;
using System.Security.Cryptography;

public static partial class Util
{
    /// <summary>Reorders the list unpredictably: no seed repeats it, so it has no place in a ride.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        if (list.Count > 1) RandomNumberGenerator.Shuffle(CollectionsMarshal.AsSpan(list));
    }

    /// <summary>Leaves one of each run of equal neighbours.</summary>
    public static void RemoveDuplicates<T>(List<T> list) where T : notnull
    {
        var i = 0;
        while (i < list.Count - 1)
        {
            if (list[i].Equals(list[i + 1])) list.RemoveAt(i);
            else i++;
        }
    }

    public static Dictionary<TKey, TValue> CloneDictionaryCloningValues<TKey, TValue>(Dictionary<TKey, TValue> original)
        where TKey : notnull
        where TValue : ICloneable
    {
        var copy = new Dictionary<TKey, TValue>(original.Count, original.Comparer);
        foreach (var (key, value) in original) copy.Add(key, (TValue)value.Clone());
        return copy;
    }
}
