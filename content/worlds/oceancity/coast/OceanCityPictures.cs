/*
 * Adds seven pictures to the pack that the coast road uses, with a separate glow picture for the
 * walls and for the signs.
 */
namespace Drennick.Content.Worlds.OceanCity;

/// <summary>Bakes the pictures of the city's walls, signs, plants and ground.</summary>
public sealed class OceanCityPictures : Recipe
{
    public override void Bake(PackWriter packs)
    {
        Add(Facades.Path, Facades.Picture(isNight: false));
        Add(Facades.GlowPath, Facades.Picture(isNight: true));
        Add(Signs.Path, Signs.ByDay.ToPicture(Color.Hex(0x808080)));
        Add(Signs.GlowPath, Signs.ByNight.ToPicture(Color.Black));
        Add(Leaves.Path, Leaves.Picture);
        Add(Grounds.GrainPath, Grounds.Grained());
        Add(Grounds.PavingPath, Grounds.Paved());

        // The Path constants carry no extension, so it is put on here.
        void Add(string path, Picture picture) => packs.Add(OceanCityRoads.Pack, path + ".png", picture);
    }
}
