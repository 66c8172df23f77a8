namespace Drennick.Content;

/// <summary>Finds the files that recipes read: the content folder and the typeface package.</summary>
public static class Sources
{
    public static string Root { get; private set; } = "";

    static string typefaceFolder = "";

    public static void Locate(string contentFolder, string typefacePackageFolder) =>
        (Root, typefaceFolder) = (Path.GetFullPath(contentFolder), typefacePackageFolder);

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
}
