/// <summary>The paints of traffic cars.</summary>
public enum eCarColor { red, white, orange, brown, green, grey, blue, yellow }
