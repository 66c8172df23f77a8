namespace Drennick.Tests;

/// <summary>The baked content beside the tests.</summary>
public static class Packs
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "packs");

    /// <summary>Starts the bare engine on the real packs.</summary>
    public static void Open() => Runtime.Start(new() { PacksFolder = Folder });
}
