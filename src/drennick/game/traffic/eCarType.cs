/// <summary>The kinds of traffic car.</summary>
public enum eCarType { normal, ambulance, policecar, sportcar, pickup, van, firetruck, bus, taxi }
