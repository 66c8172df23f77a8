/// <summary>Removes the object of a one-shot particle effect when the effect has run its course.</summary>
public sealed class AutoDestructParticleSystem : Component
{
    protected override void Start() => StartRoutine(RemoveAfter(Object.Require<ParticleEffect>().Duration));

    IEnumerator RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}
