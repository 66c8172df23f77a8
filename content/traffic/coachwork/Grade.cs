namespace Drennick.Content.Traffic;

/// <summary>The three models of a vehicle, from the finest to the coarsest.</summary>
enum Grade { Close, Middle, Far }
