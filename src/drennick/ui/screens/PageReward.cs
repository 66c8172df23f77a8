/// <summary>The cash that a player gets, once, for visiting the game's page.</summary>
public static class PageReward
{
    const int Cash = 3000;

    /// <summary>Pays and opens the page, unless the device is offline or it has paid before; tells whether it did.</summary>
    public static bool Claim()
    {
        if (!GUI2D.Instance.CheckInternet() || User.isFacebookLiked) return false;

        User.IsFacebookLiked = true;
        User.EarnCash(Cash);
        SoundManager.Instance.Play2D(SoundManager.eSoundClip2D.GUI_Button_01, loop: 1);
        Game.Instance.OpenFacebookPage();
        return true;
    }
}
