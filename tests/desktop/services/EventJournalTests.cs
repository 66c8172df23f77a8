/*
 * Tests the journal of events, a file with one JSON object on each line. The first test sends
 * events through the game's own services and reads their ids back in the order of sending. The
 * second writes to an EventJournal directly, to see that it keeps its size limit by giving up old
 * lines and not new ones.
 */
using System.Text.Json.Nodes;
using Drennick.Desktop.Services;

namespace Drennick.Tests;

public class EventJournalTests
{
    [Fact]
    public void Every_event_of_play_is_a_line_with_its_id() => Sandbox.Run(() =>
    {
        using var folder = new ScratchFolder();
        // The data folder has to be known before the services are installed, since the journal is
        // written there.
        Runtime.Start(new Platform { DataFolder = folder.Path });
        LocalServices.Install();
        Service.Initialize();
        LTVEventManager.Instance.Init();

        // The quotes and the line break must be escaped, or this event would spill over into a
        // second line.
        Service.Instance.SendEvent_StartRace("Police", "Say \"hi\"\n");
        Service.Instance.SendEvent_ControlModeChanged("Tilt");
        Service.Instance.SendEvent_RechargeEnergy();
        Service.Instance.SendEvent_Revive("Video");
        Service.Instance.SendEvent_LevelUp(4);
        Service.Instance.SendEvent_BikeUpgrade("B", 3, 1, 2, "Results");
        Service.Instance.SendEvent_GDPRCompleted();
        LTVEventManager.Instance.SendRepeatableEvent("first_ride");
        // Stops the game before the file is read, so that nothing sent is still on its way.
        Runtime.Stop();

        Assert.Equal(
            [
                "start_race:Police:Say \"hi\"\n", "control_mode_changed:Tilt", "recharge_energy", "revive:Video", "levelup:4",
                "bike_upgrade:B:3:1:2:Results", "GDPR", "first_ride",
            ],
            File.ReadLines(folder.PathOf("events.jsonl")).Select(line => (string?)JsonNode.Parse(line)!["id"]));
    });

    [Fact]
    public void Journal_stays_within_its_bound_and_keeps_the_latest()
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf(EventJournal.FileName);
        var journal = new EventJournal(path);
        // Ten such events already exceed the bound, and fifty exceed it about five times over.
        var padding = new string('x', EventJournal.MaxBytes / 10);

        for (var i = 0; i < 50; i++) journal.Write("design", ("id", $"{i}"), ("padding", padding));

        Assert.InRange(new FileInfo(path).Length, 1, EventJournal.MaxBytes);
        Assert.Equal("49", (string?)JsonNode.Parse(File.ReadLines(path).Last())!["id"]);
    }
}
