using System.Collections.Concurrent;

namespace Drennick.Engine;

/// <summary>The name of a shader value or keyword, looked up once; a string converts to it.</summary>
public readonly record struct ShaderName
{
    static readonly ConcurrentDictionary<string, int> ids = new();
    static readonly ConcurrentDictionary<int, string> texts = new();
    static int lastId;

    public ShaderName(string text) => Id = ids.GetOrAdd(text, static text =>
    {
        var id = Interlocked.Increment(ref lastId);
        texts[id] = text;
        return id;
    });

    public int Id { get; }

    public static implicit operator ShaderName(string text) => new(text);

    public override string ToString() => texts.GetValueOrDefault(Id, "");
}
