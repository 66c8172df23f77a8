namespace UI;

/// <summary>Pulses its object between two scales.</summary>
public class UIAutoScale : UIAutoPass
{
    public Vector3 startScale, endScale;

    protected override bool Reverses => true;

    protected override void Show(float share) => Transform.LocalScale = Maths.Lerp(startScale, endScale, share);
}
