namespace Drennick.Content.Sounds;

/// <summary>Makes the sound of one note that is held for the given time; it may ring on after that.</summary>
public delegate Wave Instrument(double hertz, double seconds);
