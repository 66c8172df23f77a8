/// <summary>Holds a global shader keyword on for as long as its object is active.</summary>
public sealed class ShaderSwitch : Component
{
    public string keyword = "";

    protected override void OnEnable() => Shader.Globals.SetKeyword(keyword);

    protected override void OnDisable() => Shader.Globals.SetKeyword(keyword, false);
}
