namespace Drennick.Engine;

/// <summary>A component on a renderer's object that is told when a camera has found that object in view.</summary>
public interface IDrawHook
{
    /// <summary>Comes before the camera draws anything, so other cameras may be rendered from here.</summary>
    void BeforeDrawn(Camera camera);
}
