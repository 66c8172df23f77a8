/// <summary>The presets of the camera shaker.</summary>
public enum eShakeType { SmallHit, BigHit, FallHit, Wheelie }
