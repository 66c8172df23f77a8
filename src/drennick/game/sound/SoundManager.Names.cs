public sealed partial class SoundManager
{
    /// <summary>The flat effects; each member bears the name of its clip.</summary>
    public enum eSoundClip2D
    {
        fx_combo_over,
        fx_purchase_success,
        fx_nearmiss,
        fx_police,
        fx_horn1,
        fx_horn2,
        GUI_Button_01,
        GUI_Button_02,
        GUI_Mission_Complete_01,
        GUI_PopUp,
        GUI_Progress_01,
        Game_Crash_01,
        Game_Crash_02,
        Game_whoosh,
        Game_Nearmiss_01,
        AMB_Thunder_01,
        AMB_Thunder_02,
        AMB_Thunder_03,
        GUI_Level_Up,
        GUI_Menu_Mission_Complete_01,
        siren,
        GUI_Button_Disabled,
        None,
    }

    /// <summary>The effects that have a place in the world; each member bears the name of its template.</summary>
    public enum eSoundClip3D { fx_motor }

    /// <summary>The two ambient loops.</summary>
    public enum eAmbientType { Normal, Storm }
}
