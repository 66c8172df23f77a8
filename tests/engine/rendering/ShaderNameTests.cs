/*
 * Compares the shader files in the resource pack with the names held in the public fields of
 * Shaders, in both directions, so a name without a file fails just as a file without a name does.
 */
using System.IO.Compression;

namespace Drennick.Tests;

public class ShaderNameTests
{
    [Fact]
    public void Every_shader_that_the_code_names_is_baked_and_every_baked_one_is_named()
    {
        using var store = ZipFile.OpenRead(Path.Combine(Packs.Folder, "resources.zip"));
        var baked = store.Entries.Select(entry => Path.ChangeExtension(entry.FullName, null))
            .Where(path => path.StartsWith(Shaders.Folder + Shaders.Family, StringComparison.Ordinal))
            .Where(path => !path.EndsWith(Shaders.ParabolicSuffix, StringComparison.Ordinal))
            .Select(path => path[Shaders.Folder.Length..]);
        // The family prefix is itself a field that starts with the prefix, so it is taken out.
        var named = typeof(Shaders).GetFields().Select(field => (string)field.GetValue(null)!)
            .Where(name => name.StartsWith(Shaders.Family, StringComparison.Ordinal) && name != Shaders.Family);

        Assert.Equal(baked.Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
        Assert.Contains(Shaders.VariantList, store.Entries.Select(entry => entry.FullName));
    }
}
