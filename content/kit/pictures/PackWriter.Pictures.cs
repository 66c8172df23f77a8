namespace Drennick.Content;

public sealed partial class PackWriter
{
    /// <summary>Adds a picture as a PNG file.</summary>
    public void Add(string pack, string path, Picture picture) => Add(pack, path, picture.ToPng());
}
