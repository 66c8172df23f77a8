namespace Drennick.Engine;

/// <summary>How the machine reaches the internet, from the worst way to the best.</summary>
public enum Reachability { None, Carrier, LocalNetwork }
