using System.Reflection;
using System.Security.Cryptography;

namespace Drennick.Content;

/// <summary>Finds the files that recipes read: the content folder, the typeface package and the code that they run.</summary>
public static class Sources
{
    public static string Root { get; private set; } = "";

    /// <summary>A digest of the project's assemblies that recipes call, beside their own sources.</summary>
    public static string Code { get; private set; } = "";

    static string typefaceFolder = "";

    /// <param name="code">The assemblies to key every recipe on; by default the engine's and the game's.</param>
    public static void Locate(string contentFolder, string typefacePackageFolder, IEnumerable<string>? code = null)
    {
        (Root, typefaceFolder) = (Path.GetFullPath(contentFolder), typefacePackageFolder);
        Code = Digest(code ?? CodeAssemblies());
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Every file below a folder of the content, in the same order on every system.</summary>
    public static IEnumerable<string> Files(string folder, string pattern = "*", bool recursive = true) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, new EnumerationOptions { RecurseSubdirectories = recursive })
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>The path of one font file of the typeface package, such as "OpenSans-SemiBold.ttf".</summary>
    public static string Typeface(string fileName) =>
        Directory.EnumerateFiles(typefaceFolder, fileName, SearchOption.AllDirectories).Order(StringComparer.Ordinal).First();

    /// <summary>
    /// The files of the engine and the game: recipes build on their types, and <see cref="TemplateWriter"/> writes the
    /// defaults of their components, so that any change there can change what a recipe makes.
    /// </summary>
    /// <remarks>The content's own code is not among them: each recipe is keyed on the sources that it draws from.</remarks>
    public static IEnumerable<string> CodeAssemblies()
    {
        var (found, waiting) = (new SortedSet<string>(StringComparer.Ordinal), new Stack<Assembly>([typeof(Sources).Assembly]));
        while (waiting.TryPop(out var assembly))
            foreach (var name in assembly.GetReferencedAssemblies().Where(IsOwn))
                if (Assembly.Load(name) is var code && found.Add(code.Location)) waiting.Push(code);
        return found;
    }

    static bool IsOwn(AssemblyName name) => name.Name!.StartsWith("Drennick.", StringComparison.Ordinal);

    static string Digest(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files) hash.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
