/// <summary>The layout of the ride's controls.</summary>
public enum eControlType
{
    TouchOneSide = 0,
    Tilt = 1,
    TouchTwoSides = 2,
}
