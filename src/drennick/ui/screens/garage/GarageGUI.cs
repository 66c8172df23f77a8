/// <summary>The main menu: the selected bike, its upgrades, and the ways to a ride and to other bikes.</summary>
public sealed partial class GarageGUI : GUI_Base
{
    const string FirstLaunchKey = "FirstLaunch";
    const float PromotionShare = 0.5f;
    const float DriveInSeconds = 4, DriveInFromZ = -3, DriveInWheelTurn = 250;

    // The frames drawn of the garage before a level-up hands it over to the bike selection.
    const int HandOverFrames = 3;

    /// <summary>True until the first visit of the process has begun.</summary>
    public static bool IsFirstMenu = true;

    /// <summary>Set by a level-up; the garage then hands over to the bike selection, which clears it.</summary>
    public static eBike BikeJustUnlocked = eBike.None;

    public static Bike? selectedBike;

    public UiText txtBikeName = null!, txtRevives = null!;
    public ButtonExt btn_play = null!, btn_bikes = null!, btn_playVelmora = null!;
    public BikeUpgradeComponent bikeUpgradeSpeed = null!, bikeUpgradeHandling = null!, bikeUpgradeBonus = null!;

    /// <summary>The row of the fuel upgrade.</summary>
    public BikeUpgradeComponent bikeUpgradeBraking = null!;

    public Curve bikeAnimCurve = null!;

    int _selectedBikeIdx = -1;
    eBike bikeType = eBike.None;

    /// <summary>Every bike, in the order of the last visit.</summary>
    public static List<BikeData> BikeDatas { get; private set; } = [];

    public BikeData BikeData { get; private set; } = null!;

    /// <summary>The index of the selected bike in <see cref="BikeDatas"/>.</summary>
    public int SelectedBike
    {
        get => _selectedBikeIdx >= 0 ? _selectedBikeIdx : _selectedBikeIdx = IndexOf((eBike)User.selectedBike);
        set => _selectedBikeIdx = value >= BikeDatas.Count ? value - BikeDatas.Count
            : value < 0 ? value + BikeDatas.Count
            : value;
    }

    public bool FirstLaunch
    {
        get => Preferences.GetInt(FirstLaunchKey, 1) == 1;
        set => Preferences.SetInt(FirstLaunchKey, value ? 1 : 0);
    }

    (BikeUpgradeComponent Row, eUpgrade Stat)[] Rows =>
    [
        (bikeUpgradeSpeed, eUpgrade.speed), (bikeUpgradeHandling, eUpgrade.handling),
        (bikeUpgradeBraking, eUpgrade.fuel), (bikeUpgradeBonus, eUpgrade.bonus),
    ];

    public static int IndexOf(eBike bike) => BikeDatas.FindIndex(record => record.BikeType == bike);

    public static List<BikeData> InGarageOrder(IEnumerable<BikeData> bikes) =>
        [.. bikes.OrderBy(bike => (!bike.Premium, bike.UnlockLevel, User.IsBikeOwned(bike.BikeType), bike.BikeType))];

    public async void Init()
    {
        RoadControll.DisableCurve();
        TopBarGUI.activeGUIID = GUI2D.eID.garage;
        _ = PluginManager.Instance;
        BikeDatas = InGarageOrder(DataBase.Instance.GetDatas<BikeData>());
        User.selectedBike = (int)BikeDatas[SelectedBike].BikeType;
        Refresh();
        GarageCamera.Instance.SetToMainMenu(IsFirstMenu);

        if (BikeJustUnlocked == eBike.None) Manager.StartRoutine(ShowAnnoyingPopups());
        else
        {
            for (var i = 0; i < HandOverFrames; i++) await Wait.NextFrame;

            // A garage that the player has left in this very frame still exists.
            if (this.Exists() && Object.IsActive) OnButtonBikes();
        }

        IsFirstMenu = false;
        FirstLaunch = false;
    }

    public override IEnumerator Show()
    {
        Park(ParkedBelow, OnButtonBackIE);
        yield return base.Show();
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshBike();

        var isPromotionTurn = new Random(User.playCount).NextDouble() < PromotionShare;
        btn_playVelmora.Object.SetActive(isPromotionTurn && GameSettings.Current.OtherGameStoreUrl != "");
    }

    public void RefreshBike()
    {
        if (!selectedBike.Exists() || selectedBike.bikeType != bikeType)
        {
            BikeData = BikeDatas[SelectedBike];
            selectedBike = Showroom.Instance.Present(BikeData);
            AnimateBike();
            bikeType = selectedBike.bikeType;
            (txtBikeName.Text, txtRevives.Text) = (BikeData.Name, $"{BikeData.Revives}");
        }

        foreach (var (row, stat) in Rows) row.Set(BikeData, stat);
    }

    /// <summary>Rolls the bike onto the middle of the podium.</summary>
    public async void AnimateBike()
    {
        var bike = selectedBike;
        for (var t = 0f; t < 1 && bike.Exists();)
        {
            t += Clock.DeltaTime / DriveInSeconds;
            var way = bikeAnimCurve.Evaluate(t);
            bike.Transform.Position = bike.Transform.Position with { Z = Maths.Lerp(DriveInFromZ, 0, way) };
            foreach (var wheel in bike.modelWheels) wheel.LocalEulerAngles = bike.wheelRotation * (way * DriveInWheelTurn);
            await Wait.EndOfFrame;
        }
    }

    protected override void Awake() =>
        (btn_bikes.Click, btn_play.Click, btn_playVelmora.Click) = (OnButtonBikes, OnButtonPlay, OnButtonPlayVelmora);

    protected override void OnDestroy()
    {
        // A garage opened in the frame in which this one closed has put its own bike there already.
        if (selectedBike.Exists() && !Manager.garageGUI.Exists()) selectedBike.Object.Destroy();
        base.OnDestroy();
    }
}
