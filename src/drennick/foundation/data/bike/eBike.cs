/// <summary>The identities of the bikes, saved as their numbers; the names that players see are in the bike table.</summary>
public enum eBike
{
    Hardy_EZ02,
    Wasabike_XLK520,
    Mahaya_WeeX,
    Bullet_BSX120,
    Thunderstorm_PR,
    WBM_ES1R,
    Mahaya_Fenzo6,
    Ditacu_DemonK1,
    Monda_KingGX,
    CannonFR,
    Monda_CT6000,
    Ditacu_S911,
    SizukuX1000,
    None = 999,
}
