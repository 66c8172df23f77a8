namespace UI;

/// <summary>Moves its object between two local positions.</summary>
public class UIAutoPatrol : UIAutoPass
{
    public Vector3 startPos, endPos;
    public bool pingPong = true;

    protected override bool Reverses => pingPong;

    protected override void Show(float share) => Transform.LocalPosition = Maths.Lerp(startPos, endPos, share);
}
