/// <summary>The two round clocks of a classic bike.</summary>
public sealed class CockPit_CafeRacer : TwinDialDashboard;
