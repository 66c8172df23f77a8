/// <summary>The services that the executable hands in before start-up; a facade whose service is missing does nothing.</summary>
public static class OutsideServices
{
    public static IAdMediationService? AdMediation { get; set; }
    public static IAnalyticsService? Analytics { get; set; }
    public static IAppEventService? AppEvents { get; set; }
    public static IGamesService? Games { get; set; }
}
