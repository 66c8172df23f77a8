namespace Drennick.Engine;

/// <summary>How the machine reaches the internet.</summary>
public enum Reachability { None, Carrier, LocalNetwork }
