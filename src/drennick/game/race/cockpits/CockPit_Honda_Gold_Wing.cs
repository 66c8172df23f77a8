/// <summary>The two dials of a tourer's panel.</summary>
public sealed class CockPit_Honda_Gold_Wing : TwinDialDashboard;
