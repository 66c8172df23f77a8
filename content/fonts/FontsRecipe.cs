namespace Drennick.Content;

/// <summary>Puts the two cuts of the typeface into the resource store.</summary>
public sealed class FontsRecipe : Recipe
{
    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        Add(Font.Display, "OpenSans_Condensed-ExtraBoldItalic.ttf");
        Add(Font.Body, "OpenSans-SemiBold.ttf");

        void Add(Font font, string file) =>
            packs.Add(PackWriter.Resources, Fonts.FileOf(font), File.ReadAllBytes(Sources.Typeface(file)));
    }
}
