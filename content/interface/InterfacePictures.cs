namespace Drennick.Content.Interface;

/// <summary>Bakes each drawing under pictures/, too large for the sheet, into a picture of its own.</summary>
public sealed class InterfacePictures : Recipe
{
    const float PixelsPerUnit = 1.2f;

    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        foreach (var drawing in Sources.Files("interface/pictures", "*.svg").Select(file => Drawing.Load(file, PixelsPerUnit)))
            packs.Add(PackWriter.Resources, $"Interface/{drawing.Name}.png", Drawing.Png(drawing.Pixels));
    }
}
