namespace Drennick.Desktop.Services;

/// <summary>Stands in for every outside service, so that nothing leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>Call after the runtime has opened the data folder and before the first frame.</summary>
    public static void Install()
    {
        var journal = new EventJournal(DataFolder.PathOf(EventJournal.FileName));
        OutsideServices.Analytics = new LocalAnalytics(journal);
        OutsideServices.AppEvents = new LocalAppEvents(journal);
        OutsideServices.AdMediation = new LocalAdverts();
        OutsideServices.Games = new LocalGames(new ScoreBook(DataFolder.PathOf(ScoreBook.FileName)));
    }
}
