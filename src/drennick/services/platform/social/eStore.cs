/// <summary>The stores that a build can be made for.</summary>
public enum eStore
{
    AppStore,
    GooglePlay,
    Amazon,
    WindowsPhone,
    Mac,
    Steam,
    Samsung,
    SlideMe,
    Yandex,
    GetJar,
    PlayStation,
    XBox,
}
