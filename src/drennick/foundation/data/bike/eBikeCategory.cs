/// <summary>The broad family of a bike.</summary>
public enum eBikeCategory
{
    scooter,
    crossmotor,
    superbike,
    harley,
}
