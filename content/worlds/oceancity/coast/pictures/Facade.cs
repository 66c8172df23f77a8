namespace Drennick.Content.Worlds.OceanCity;

/// <summary>The kinds of wall, in the order of their columns in the picture.</summary>
enum Facade
{
    Eyebrows,
    Shutters,
    Ribbons,
    Piers,
    Loggias,
    Balconies,
    Bands,
    Mullions,
    Curtain,
}
