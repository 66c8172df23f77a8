using Core.Resource;
using OstrelShared.Data;
using OstrelShared.Data.Modules.Bike;
using static Layout;

namespace Drennick.Desktop.Services;

/// <summary>The film of a spot: the bike by the road under a slogan, then a wipe to its portrait with its figures.</summary>
public sealed partial class BikeFilm : Component
{
    const float CutTime = 2.1f, WipeSeconds = 0.44f;

    // Covers the widest window even when it leans.
    const float StageWidth = 2100;

    UiRect roadside = null!, portrait = null!, wipe = null!;

    public static BikeFilm Of(BikeData bike)
    {
        var (slogan, color) = bike.BikeCategory switch
        {
            eBikeCategory.crossmotor => ("ADVERT_slogan_trail", Color.Hex(0x0E9FA8)),
            eBikeCategory.harley => ("ADVERT_slogan_cruiser", Color.Hex(0xE8641E)),
            _ => ("ADVERT_slogan_sport", Color.Hex(0x1F7BEA)),
        };
        return Widget<BikeFilm>(film =>
        [
            film.roadside = film.Roadside(bike, slogan, color),
            film.portrait = film.Portrait(bike, color).Hidden(),
            film.wipe = Plate(color.Shaded(0.7f), "solid").Sized(StageWidth, Canvas.Height).Rect,
        ]);
    }

    public void Pose(float time)
    {
        var isCut = time >= CutTime;
        roadside.Object.SetActive(!isCut);
        portrait.Object.SetActive(isCut);
        if (isCut) PosePortrait(time - CutTime);
        else PoseRoadside(time);

        var crossing = Math.Clamp((time - CutTime) / (WipeSeconds / 2), -1, 1);
        wipe.Position = new(crossing * StageWidth, 0);
    }

    /// <summary>The picture, or a plain bike in its place while its bundle isn't loaded.</summary>
    static UiImage Photo(AssetData picture)
    {
        var isAtHand = picture.AssetBundleName == "" || AssetManager.IsAssetBundleLoaded(picture.AssetBundleName);
        var sprite = isAtHand ? AssetManager.LoadAsset<Sprite>(picture) : null;
        return Picture().Configured(photo => photo.Sprite = sprite ?? SpriteNamed("bike"));
    }
}
