/// <summary>Keeps an element of the reference layout in place on a wider or narrower screen.</summary>
public class GUI_Aligner : Component
{
    const float ReferenceHalfWidth = 667, WidestScale = 2;

    /// <summary>The first that is set decides: scale x with the width, or keep the distance to one edge.</summary>
    public bool isRelativeAlign = true, isSideAlign_left, isSideAlign_right;

    Vector3 startPosition;

    public void OnGUILayoutChanged()
    {
        var extraPerSide = Game.GetScreenWidth() / 2f - ReferenceHalfWidth;
        if (isRelativeAlign) PlaceAt(startPosition.X * Math.Min(Game.GetScreenAspectScale(), WidestScale));
        else if (isSideAlign_left) PlaceAt(startPosition.X - extraPerSide);
        else if (isSideAlign_right) PlaceAt(startPosition.X + extraPerSide);
    }

    protected override void Awake()
    {
        startPosition = Transform.LocalPosition;
        OnGUILayoutChanged();
    }

    protected override void OnEnable() => OnGUILayoutChanged();

    void PlaceAt(float x) => Transform.LocalPosition = startPosition with { X = x };
}
