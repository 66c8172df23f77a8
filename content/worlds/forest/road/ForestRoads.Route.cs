namespace Drennick.Content.Worlds.Forest;

public abstract partial class ForestRoads
{
    /// <summary>The trees and the landmarks of each piece; the <see cref="Landscape"/> makes room for them.</summary>
    (Cutout[] Trees, Action<Stretch> Furnish)[] Route =>
    [
        (Mixed, Rails), (Conifers, Rails), (Pines, Rails), (Mixed, Rails), (Conifers, Rails), (Conifers, Rails),
        (Birches, Rails), (Pines, Rails), (Broadleaves, Rails), (Broadleaves, Rails), (Mixed, Rails), (Conifers, Rails),
    ];

    Cutout[] Conifers => Flora.Spruces;

    Cutout[] Pines => [Flora.Pine, Flora.Pine, Flora.Pine, .. Conifers];

    Cutout[] Birches => [Flora.Birch, Flora.Birch, Flora.Birch, Flora.Birch, Flora.Spruces[1]];

    Cutout[] Broadleaves => [.. Flora.Broadleaves, .. Flora.Broadleaves, Flora.Birch, Flora.Spruces[0]];

    Cutout[] Mixed => [.. Conifers, .. Conifers, .. Flora.Broadleaves, Flora.Birch, Flora.Pine];

    static void Rails(Stretch stretch) => stretch.Piece.Lay(GuardRail.Build().BothSides());
}
