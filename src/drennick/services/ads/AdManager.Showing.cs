/*
 * Runs one advert or offer wall at a time over the list of adapters and puts the game back as it
 * was afterwards. ShowAd records the sound volume and the keep-awake setting in a Show, mutes the
 * game and asks the adapters in list order until one has an advert. That adapter's callback leads
 * to Complete, which settles the outcome with the caller and then restores the settings.
 * isShowPending is raised from the start until that point, and both entry points return at once
 * while it is set.
 */
using static Ads.AdAdapterBase;

namespace Ads;

public partial class AdManager
{
    bool isShowPending;

    /// <param name="onSuccess">Runs only when the video was watched to the end.</param>
    /// <param name="onFailure">Runs when it wasn't, or when there was none.</param>
    public void ShowVideoAd(Action? onSuccess, Action? onFailure = null) =>
        ShowAd(AdPlacement.DEFAULT_REWARDED, onSuccess, onFailure);

    public void ShowInterstitial() => ShowAd(AdPlacement.DEFAULT_INTERSTITIAL, null);

    /// <summary>Shows an advert with the game muted and deaf to input. A second call meanwhile does nothing.</summary>
    public void ShowAd(AdPlacement placement, Action? onSuccess, Action? onFailure = null)
    {
        if (isShowPending) return;

        // Volume and keep-awake are captured before the next two lines change them; taken later,
        // Complete would restore silence.
        var show = new Show(placement, onSuccess, onFailure, Device.KeepsAwake, Sound.Volume);
        Sound.Volume = 0;
        SetShowPending(true, keepAwake: true);

        // The first adapter with an advert wins, so the order of the list is the order of
        // preference.
        foreach (var adapter in _adapters)
        {
            if (!TryShow(show, adapter)) continue;
            show.adapter = adapter;
            return;
        }
        // Reached when no adapter had an advert, or when there are no adapters. Going through
        // Complete gives the caller its failure action and undoes the muting.
        Complete(show, AdapterResponseCode.NoAd);
    }

    public void ShowOfferWall()
    {
        if (isShowPending) return;

        // Only keep-awake needs remembering here, since the offer wall leaves the volume alone.
        var keptAwake = Device.KeepsAwake;
        SetShowPending(true, keepAwake: true);

        if (_adapters.Find(adapter => adapter.IsOfferWallAvailable()) is { } adapter)
        {
            Service.Instance.SendAdEvent_OfferWall_Show(adapter.GetName());
            // The game stays deaf to input until the adapter calls back, as nothing else on this
            // path clears the pending state.
            adapter.ShowOfferWall(CompleteOfferWall);
        }
        else
        {
            CompleteOfferWall(AdapterResponseCode.NoAd);
        }

        void CompleteOfferWall(AdapterResponseCode code)
        {
            if (code != AdapterResponseCode.Finished) HandleError(code);
            SetShowPending(false, keptAwake);
        }
    }

    /// <summary>
    /// Finished maps to an empty text, for which ShowPopup shows nothing.
    /// </summary>
    public void HandleError(AdapterResponseCode responseCode) => ShowPopup(responseCode switch
    {
        AdapterResponseCode.NoAd => LocalizationData.GetText("POPUP_novideoad"),
        AdapterResponseCode.Skipped => LocalizationData.GetText("POPUP_video_skipped"),
        AdapterResponseCode.Failed => LocalizationData.GetText("POPUP_video_failed"),
        _ => "",
    });

    public void HandleOfferWallError() => ShowPopup("Failed to open Offer Wall.");

    static void ShowPopup(string text)
    {
        if (text != "" && GUI2D.Instance.Exists())
            GUI2D.Instance.StartRoutine(GUI2D.Instance.ShowPopupGUI(PopupGUI.Warning, text));
    }

    bool TryShow(Show show, AdAdapterBase adapter)
    {
        var (analytics, placement, network) = (Service.Instance, show.placement.ID, adapter.GetName());

        // The request is reported before availability is known. With two networks of which the
        // first has no advert, two requests and one show are sent.
        if (show.IsRewarded) analytics.SendAdEvent_RewardedVideo_Request(placement, network);
        else analytics.SendAdEvent_Interstitial_Request(placement, network);
        if (!adapter.HasAdInPlacement(show.placement)) return false;

        if (show.IsRewarded) analytics.SendAdEvent_RewardedVideo_Show(placement, network);
        else analytics.SendAdEvent_Interstitial_Show(placement, network);
        // The lambda carries this Show along, so the callback restores the settings captured for
        // it however late it comes.
        adapter.ShowAd(show.placement, code => Complete(show, code));
        return true;
    }

    void Complete(Show show, AdapterResponseCode code)
    {
        // Whatever goes wrong in the caller's action, the game must get its sound and input back.
        Log.Guard(() => Settle(show, code));
        Sound.Volume = show.originalVolume;
        // Cleared only after Settle, so a ShowAd called from inside onSuccess or onFailure is
        // still ignored.
        SetShowPending(false, show.originalKeepsAwake);
    }

    void Settle(Show show, AdapterResponseCode code)
    {
        if (code == AdapterResponseCode.Finished)
        {
            show.onSuccess?.Invoke();
            // Reported after the reward action has run, and only for rewarded placements; a
            // finished interstitial just runs onSuccess.
            if (show is { IsRewarded: true, adapter: { } adapter })
                Service.Instance.SendAdEvent_RewardedVideo_RewardReceive(show.placement.ID, adapter.GetName());
            return;
        }

        // A failed interstitial stays silent, as the player didn't ask for it; only rewarded
        // videos explain themselves with a popup.
        if (show.IsRewarded) HandleError(code);
        show.onFailure?.Invoke();
    }

    void SetShowPending(bool pending, bool keepAwake)
    {
        isShowPending = pending;
        Device.KeepsAwake = keepAwake;
        // Game and GUI2D may not exist in the current scene, so each is checked separately and the
        // other still gets its state.
        if (Game.Instance.Exists()) Game.Instance.IsLostFocusWithoutGoingToBackground = pending;
        if (GUI2D.Instance.Exists()) GUI2D.Instance.SetInputEnabled(!pending);
    }

    /// <summary>One show in progress, with the settings to put back after it.</summary>
    sealed record Show(AdPlacement placement, Action? onSuccess, Action? onFailure, bool originalKeepsAwake, float originalVolume)
    {
        /// <summary>
        /// Filled in by ShowAd once an adapter has accepted the show; it stays null when none did.
        /// </summary>
        public AdAdapterBase? adapter;

        public bool IsRewarded => placement.Type == AdPlacement.PlacementType.Rewarded;
    }
}
