namespace Drennick.Content.Worlds.Desert;

/// <summary>One level in the profile of a <see cref="Landform"/>.</summary>
/// <param name="Height">As a share of the whole height.</param>
/// <param name="Reach">How far it stands out from the plan, as a share of the whole height.</param>
/// <param name="Bed">Its level in the <see cref="RockPicture"/>, from 0 at the foot to 1 at the top.</param>
public readonly record struct Tier(float Height, float Reach, float Bed)
{
    /// <summary>A wide apron of talus with one hard ledge in it, a sheer cliff, and caprock that juts over a soft bed.</summary>
    public static Tier[] Butte =>
    [
        new(-0.05f, 0.82f, 0.01f), new(0.08f, 0.52f, 0.12f), new(0.19f, 0.33f, 0.23f), new(0.245f, 0.315f, 0.28f),
        new(0.41f, 0.06f, 0.42f), new(0.63f, 0.035f, 0.62f), new(0.645f, 0.025f, 0.64f), new(0.85f, 0.005f, 0.85f),
        new(0.91f, -0.05f, 0.91f), new(0.925f, -0.025f, 0.93f), new(0.99f, -0.03f, 0.99f),
    ];

    /// <summary>The side of a gorge: little talus, and a cliff that steps back in ledges.</summary>
    public static Tier[] Wall =>
    [
        new(-0.02f, 0.24f, 0.16f), new(0.13f, 0.05f, 0.41f), new(0.34f, 0.045f, 0.54f), new(0.36f, 0, 0.56f),
        new(0.6f, 0.005f, 0.7f), new(0.62f, -0.04f, 0.72f), new(0.84f, -0.05f, 0.86f), new(0.89f, -0.1f, 0.91f),
        new(0.905f, -0.06f, 0.93f), new(0.99f, -0.07f, 0.99f),
    ];

    /// <summary>What is left of a butte: a stack of beds that narrows to a broken tip.</summary>
    public static Tier[] Pinnacle =>
    [
        new(-0.03f, 0.42f, 0.1f), new(0.09f, 0.2f, 0.27f), new(0.22f, 0.045f, 0.42f), new(0.44f, 0.035f, 0.55f),
        new(0.46f, 0.012f, 0.57f), new(0.63f, 0.014f, 0.68f), new(0.65f, -0.008f, 0.7f), new(0.85f, -0.018f, 0.83f),
        new(0.88f, -0.035f, 0.86f), new(1, -0.045f, 0.95f),
    ];

    /// <summary>1 out on the talus, and 0 from the foot of the cliff upwards.</summary>
    public float Looseness => Maths.InverseLerp(0.06f, 0.3f, Reach);
}
