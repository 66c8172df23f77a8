using Core.Resource;

public sealed partial class BikeController
{
    const float StartSpeedShare = 0.3f;

    // A step lays one road piece and one car a lane; this many fill the longest view with the tightest traffic.
    const int StepsToFillView = 40;

    /// <summary>The ride's copy of the bike's template.</summary>
    public Bike bike = null!;

    /// <summary>A dashboard of the scene's own; the ride drives the model's.</summary>
    public ICockPit? cockPit;

    BikeCamera view = null!;

    /// <summary>The value of one of the selected bike's upgrades, at the level that the player has bought.</summary>
    internal static float Upgraded(eUpgrade upgrade)
    {
        var type = (eBike)User.selectedBike;
        return User.GetBikeUpgradeValue(type, upgrade, User.GetBikeLevel(type, upgrade));
    }

    protected override void Awake()
    {
        Instance = this;
        var box = Object.Require<ContactBox>();
        box.Began += OnContactBegan;
        box.Ended += OnContactEnded;
    }

    protected override void OnDestroy() => Instance = null!;

    protected override void Start()
    {
        carGenerators = Scenes.FindAll<CarGenerator>();
        view = Camera.Main!.Object.Require<BikeCamera>();
        InitBikeDatas();
        InitAnimation();
        InitSound();
        RoadGenerator.Instance.OnDistanceTaken(0);
        Helicopter.Object.SetActive(false);
        RoadControll.Instance.Init();
        JumpTo(new(StartPosX, 0, StartDistance));
        (wallMatL, wallMatR) = (WallL.OwnMaterial, WallR.OwnMaterial);

        FillView();
        if (isPaused) Pause(true);
    }

    void InitBikeDatas()
    {
        var record = GameLogic.SelectedBike;
        maxSpeed = Upgraded(eUpgrade.speed);
        currentSpeed = StartSpeedShare * maxSpeed;
        acceleration = MathF.Sqrt(maxSpeed);
        steering = 5 + Upgraded(eUpgrade.handling) / 150 * 20;
        braking = record.Brake;
        fuel = maxFuel = Upgraded(eUpgrade.fuel);
        revivesLeft = revivesMax = record.Revives;
        startPoliceVal = record.PoliceLimit;

        bike = AssetManager.LoadAsset<Bike>(record.Model)!.Copy(Transform);
        bike.Transform.LocalPosition = Vector3.Zero;
        (transmissionDelay, snapshotTransTime) = (bike.transmissionDelay, bike.snapshotTransitionTime);
        picthDecreaseTransmission = bike.transmissionPitchDecrease;
    }

    void InitAnimation()
    {
        camStartPos = camCurrentPos = bike.camStartPosition;
        camStartRot = camCurrentRot = bike.camStartRotation;
        (camMaxX, cameraWheelyY, cameraWheelyZ) = (bike.cameraMaxX, bike.cameraWheelyY, bike.cameraWheelyZ);
        animBlend = 0;
        if (User.cameraMode == 0) view.Transform.Parent!.SetParent(bike.camDummy);
    }

    void JumpTo(Vector3 place)
    {
        Position = place;
        Object.Require<ContactBox>().Jump();
    }

    // The next frame may be a paused one, and in no frame may road or cars be seen to appear.
    void FillView()
    {
        for (var step = 0; step < StepsToFillView; step++) StreamWorld();
        PoseCamera();
        FadeWalls();
    }
}
