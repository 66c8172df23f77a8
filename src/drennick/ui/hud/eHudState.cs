/// <summary>The layer that the race overlay shows.</summary>
public enum eHudState { none = -1, hidden, race, reviveVideo, reviveCash, controlSelect, tutorialBrake, tutorialWheelie }
