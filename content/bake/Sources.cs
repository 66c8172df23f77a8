using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Drennick.Content;

/// <summary>Finds the files that recipes read: the content folder, the typeface package and the code that they run.</summary>
public static class Sources
{
    public static string Root { get; private set; } = "";

    /// <summary>
    /// A digest of the project's assemblies that recipes call, beside their own sources, and of the libraries and the
    /// runtime that they draw and compute with.
    /// </summary>
    public static string Code { get; private set; } = "";

    static string typefaceFolder = "";

    /// <param name="code">The assemblies to key every recipe on; by default the engine's and the game's.</param>
    /// <param name="libraries">The libraries to key every recipe on, as text; by default <see cref="Libraries"/>.</param>
    public static void Locate(
        string contentFolder, string typefacePackageFolder, IEnumerable<string>? code = null, string? libraries = null)
    {
        (Root, typefaceFolder) = (Path.GetFullPath(contentFolder), typefacePackageFolder);
        // The typeface's folder is named for its version.
        var typeface = Path.GetFileName(Path.TrimEndingDirectorySeparator(typefacePackageFolder));
        Code = Digest(code ?? CodeAssemblies(), $"{libraries ?? Libraries()}\ntypeface {typeface}");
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
    public static IEnumerable<string> CodeAssemblies() =>
        Referenced().Where(IsOwn).Select(assembly => assembly.Location).Order(StringComparer.Ordinal);

    /// <summary>
    /// The packages that the bake and the code under it load (pictures, sound, models), a line each with its version,
    /// and last the runtime's version: a new version of one may draw or round differently.
    /// </summary>
    public static string Libraries() => string.Join('\n', [
        .. Referenced().Where(assembly => !IsOwn(assembly) && !IsRuntimes(assembly))
            .Select(assembly => $"{assembly.GetName().Name} {VersionOf(assembly)}").Order(StringComparer.Ordinal),
        $".NET {Environment.Version}",
    ]);

    /// <summary>Every assembly that the bake's own refers to, directly or through another, not counting its own.</summary>
    static IEnumerable<Assembly> Referenced()
    {
        var (found, waiting) = (new Dictionary<string, Assembly>(), new Stack<Assembly>([typeof(Sources).Assembly]));
        while (waiting.TryPop(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (found.ContainsKey(name.Name!) || Loaded(name) is not { } loaded) continue;
                found[name.Name!] = loaded;
                if (!IsRuntimes(loaded)) waiting.Push(loaded);
            }
        }
        return found.Values;
    }

    /// <summary>A library may name one that it never loads and that isn't shipped; that one can't change the output.</summary>
    static Assembly? Loaded(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static bool IsOwn(Assembly assembly) => assembly.GetName().Name!.StartsWith("Drennick.", StringComparison.Ordinal);

    static bool IsRuntimes(Assembly assembly) =>
        Path.GetDirectoryName(assembly.Location) == Path.GetDirectoryName(typeof(object).Assembly.Location);

    static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? assembly.GetName().Version?.ToString() ?? "";

    static string Digest(IEnumerable<string> files, string libraries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files) hash.AppendData(File.ReadAllBytes(file));
        hash.AppendData(Encoding.UTF8.GetBytes(libraries));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
