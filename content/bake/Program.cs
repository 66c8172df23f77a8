/*
 * Checks that there are exactly three arguments, then locates the sources before baking, since the
 * recipes' fingerprints are computed from them.
 */
using Drennick.Content;

if (args is not [var contentFolder, var artifactsFolder, var typefaceFolder])
{
    Console.Error.WriteLine("Usage: Drennick.Content CONTENT_FOLDER ARTIFACTS_FOLDER TYPEFACE_PACKAGE_FOLDER");
    return 2;
}

Sources.Locate(contentFolder, typefaceFolder);
var cacheFolder = Environment.GetEnvironmentVariable("DRENNICK_BAKE_CACHE") ?? Path.Combine(artifactsFolder, "bake");
new Bakery(cacheFolder, Path.Combine(artifactsFolder, "packs")).Bake(Recipe.All());
return 0;
