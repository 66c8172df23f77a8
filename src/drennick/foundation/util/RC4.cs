/// <summary>Shifts every character of a text by the first character of a key, and back. It is no cipher.</summary>
public static class RC4
{
    public static string Encrypt(string key, string data) => Shift(key, data, 1);

    public static string Decrypt(string key, string data) => Shift(key, data, -1);

    static string Shift(string key, string data, int direction)
    {
        var units = data.ToCharArray();
        for (var i = 0; i < units.Length; i++) units[i] = unchecked((char)(units[i] + direction * key[0]));
        return new(units);
    }
}
