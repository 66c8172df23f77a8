namespace Drennick.Engine;

/// <summary>A component on a camera's object that is told before and after that camera draws.</summary>
public interface ICameraHooks
{
    void BeforeRender();

    void AfterRender();
}
