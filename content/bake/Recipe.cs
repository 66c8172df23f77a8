using System.Security.Cryptography;
using System.Text;

namespace Drennick.Content;

/// <summary>One independently baked share of the content; every subclass is found and run by the bake.</summary>
/// <remarks>
/// A recipe runs again when a file changes in its own folder or below it, directly in a folder above it,
/// in a "common" folder above it, or in one of its <see cref="Tools"/>, when its <see cref="Settings"/> change, and
/// when the engine's or the game's code changes (<see cref="Sources.Code"/>).
/// Recipes run side by side.
/// </remarks>
public abstract class Recipe
{
    public string Name => GetType().Name;

    /// <summary>Further folders of the content that this recipe's output depends on.</summary>
    protected virtual string[] Tools => ["kit"];

    /// <summary>Values from outside those folders that the output depends on, as text.</summary>
    protected virtual string Settings => "";

    public abstract void Bake(PackWriter packs);

    public static IReadOnlyList<Recipe> All() =>
    [
        .. typeof(Recipe).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Recipe)Activator.CreateInstance(type)!),
    ];

    /// <summary>A digest of everything that can change this recipe's output.</summary>
    public string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(Sources.Code + Settings));
        foreach (var file in Inputs().Distinct())
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(Sources.PathOf(file)));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 10);
    }

    IEnumerable<string> Inputs()
    {
        var folder = Path.GetDirectoryName(Sources.Files("", Name + ".cs").Single())!;
        var inputs = Tools.Append("bake").Append(folder).SelectMany(tool => Sources.Files(tool));
        for (var above = Path.GetDirectoryName(folder); !string.IsNullOrEmpty(above); above = Path.GetDirectoryName(above))
            inputs = inputs.Concat(Sources.Files(above, recursive: false)).Concat(Sources.Files(Path.Combine(above, "common")));
        return inputs;
    }
}
