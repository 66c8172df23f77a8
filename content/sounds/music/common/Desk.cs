namespace Drennick.Content.Sounds;

/// <summary>The mixing desk: it sets each stem to a loudness and sends a share of it to one room.</summary>
public sealed class Desk(Metre metre)
{
    readonly Stereo dry = metre.Silence(), sent = metre.Silence();

    public Desk Add(Stereo stem, double loudness, double reverb = 0)
    {
        dry.Add(stem.AtLoudness(loudness));
        sent.Add(stem, reverb);
        return this;
    }

    public Stereo MixDown(double reverbSeconds) => dry.Add(sent.Reverb(reverbSeconds));
}
