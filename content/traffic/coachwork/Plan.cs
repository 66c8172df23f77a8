namespace Drennick.Content.Traffic;

/// <summary>A shell seen from above, at its largest; in metres.</summary>
/// <param name="Corner">The radius of its corners.</param>
/// <param name="TailBow">How far the middle of the tail stands out beyond its corners.</param>
/// <param name="Taper">The share of the width that is lost towards the ends.</param>
readonly record struct Plan(float Tail, float Nose, float Width, float Corner, float TailBow = 0, float NoseBow = 0,
    float Taper = 0);
