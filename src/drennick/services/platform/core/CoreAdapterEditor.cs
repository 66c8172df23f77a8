using System.Globalization;

/// <summary>The core adapter of a machine without a store, a cloud or notifications.</summary>
public class CoreAdapterEditor : ICoreAdapter
{
    const string NeverRated = "no";

    readonly string cloudData = "";

    public override string GetCloudData() => cloudData;

    public override string GetStoreLink() => "Editor";

    public override void AskForReview(
        int launchesUntilPromt, float hoursUntilFirstPromt, float hoursBetweenPrompts, string title, string IngameMessage)
    {
        var lastRate = Preferences.GetString("LastRate", NeverRated);
        if (Preferences.GetInt("RateNever", 0) == 1 || lastRate == NeverRated) return;

        // There is no prompt to show here, however long ago the last one was.
        _ = DateTime.TryParse(lastRate, CultureInfo.InvariantCulture, out _);
    }
}
