/// <summary>Builds the scene of a ride.</summary>
public static partial class RaceScene
{
    /// <summary>The x of each lane's middle, in metres.</summary>
    public static readonly IReadOnlyList<float> Lanes = [-4.95f, -1.65f, 1.65f, 4.95f];

    const float RoadWidth = 12.8f;
    const int CopiesOfEachCar = 4, CopiesOfEachRoad = 3;

    // A crash throws the camera on along a road that has stopped growing.
    const float RoadBeyondView = 150;

    static readonly Vector3 BikeSize = new(0.9f, 1.5f, 2);

    // The order matters: the world's fog reads the camera, and the bike starts the ride with all else in place.
    public static void Build(Scene scene)
    {
        GUI2D.AddTo(scene);
        var effects = AddWorld(scene);
        AddTraffic(scene);
        scene.Add("Rules").Add<GameLogic>();
        var bike = AddBike(scene);
        (bike.speedFx, bike.Lightning) = (effects.SpeedStreaks, effects.Lightning);
    }

    /// <summary>Adds the camera and all that it sees but the traffic and the bike.</summary>
    public static RaceEffects AddWorld(Scene scene)
    {
        var view = AddCamera(scene);
        var effects = new RaceEffects(scene, view.Object.Require<Camera>());
        (view.ParabolicReflection, view.RainDropTex, view.Vignette) =
            (effects.Reflection, effects.RainDropTexture, effects.Vignette);
        scene.Add("Road").Add(new RoadGenerator
        {
            ShowDistance = BikeCamera.ViewDistance + RoadBeyondView,
            instances = CopiesOfEachRoad,
            directionalLight = effects.Sun,
            lensFlare = effects.LensFlare,
            particles = effects.Weather,
            rainDrops = effects.RainDrops,
        });
        return effects;
    }

    static void AddTraffic(Scene scene)
    {
        var cars = scene.Add("Cars").Add(new CarPool
        {
            carTypes = [.. TemplatesIn("Traffic").Select(template => template.Require<Car>())],
            instances = CopiesOfEachCar,
        });
        CarGenerator[] lanes = [.. Lanes.Select(x => scene.Add("Lane", new(x, 0, 0)).Add(new CarGenerator { pool = cars }))];

        var roadblocks = scene.Add("Roadblocks");
        var barriers = roadblocks.Add(new BarrierPool { barrierTypes = [.. TemplatesIn("Roadblocks")] });
        foreach (var lane in lanes) lane.roadblocks = barriers;
        roadblocks.Add(new BarrierGenerator
        {
            carGenerators = lanes,
            carpool = cars,
            barrierpool = barriers,

            // Put up where the view ends, a roadblock comes into sight as it appears, whichever the view's reach.
            ShowDistance = BikeCamera.ViewDistance,
        });
    }

    static BikeController AddBike(Scene scene)
    {
        var follower = scene.Add("BikeFollow");
        var siren = AddSiren(follower);
        var mixer = EngineMixer.Create();
        scene.Add(mixer.Object);

        var bike = scene.Add("Bike");
        bike.Add(new ContactBox { Center = new(0, BikeSize.Y / 2, 0), Size = BikeSize });
        return bike.Add(new BikeController
        {
            roadWidth = RoadWidth,
            audioMixer = mixer,
            BikeFollow = follower.Transform,
            WallL = SideWall.AddTo(follower, side: -1),
            WallR = SideWall.AddTo(follower, side: 1),
            Helicopter = AddHelicopter(follower),
            PoliceRadio = AddRadio(scene),
            PoliceSiren = siren,
            SirenParent = siren.Transform,
        });
    }

    static IEnumerable<SceneObject> TemplatesIn(string folder) => Resources.LoadAll(folder).OfType<SceneObject>();
}
