/// <summary>Keeps one of several sirens sounding, choosing afresh whenever one ends.</summary>
public sealed class Siren : Component
{
    public SoundSource[] sirens = [];

    SoundSource? lastSiren;

    protected override void Start() => PlayAny();

    protected override void Update()
    {
        if (lastSiren.Exists() && !lastSiren.IsPlaying) PlayAny();
    }

    void PlayAny()
    {
        lastSiren = Chance.Pick(sirens);
        lastSiren.Play();
    }
}
