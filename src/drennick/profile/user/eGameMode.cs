/// <summary>The kind of ride: a one-way road, a two-way road or a police chase.</summary>
public enum eGameMode
{
    Normal = 0,
    Reverse = 1,
    Police = 2,
}
