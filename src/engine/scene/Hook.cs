namespace Drennick.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
enum Hook { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy, OnApplicationPause, OnApplicationFocus }
