namespace Drennick.Content.Worlds;

/// <summary>The distances from the rider at which a part of the scenery is drawn.</summary>
[Flags]
public enum Grade
{
    Fine = 1,
    Medium = 2,
    Coarse = 4,
    Near = Fine | Medium,
    Far = Medium | Coarse,
    All = Fine | Medium | Coarse,

    /// <summary>Never drawn, but it casts a shadow.</summary>
    Shadow = 8,
}
