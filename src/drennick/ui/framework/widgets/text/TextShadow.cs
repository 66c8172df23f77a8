/// <summary>Gives a text in the world a shadow copy at a fixed offset.</summary>
public class TextShadow : Component
{
    const string ShadowName = "TextShadow";
    const float Depth = 0.05f;

    public Color color = Color.Black;
    public Vector2 offset = new(0, -2);

    /// <summary>
    /// Finds the shadow by its child name and makes one only if there is none, so repeated calls
    /// reuse it. Call it again after changing the text, since Start copies the values only once.
    /// </summary>
    public void Refresh()
    {
        var text = Object.Require<WorldText>();
        var shadow = (Transform.Find(ShadowName)?.Object ?? MakeShadow()).Require<WorldText>();
        (shadow.Text, shadow.FontSize, shadow.Alignment, shadow.Color) = (text.Text, text.FontSize, text.Alignment, color);
        shadow.Transform.LocalScale = Transform.LocalScale;
    }

    protected override void Start() => Refresh();

    SceneObject MakeShadow()
    {
        var shadow = Object.CopyAsTemplate();
        // The copy carries this component too, and its own Start would give the shadow another
        // shadow.
        shadow.Require<TextShadow>().DestroyNow();
        shadow.Name = ShadowName;
        shadow.Transform.LocalPosition = new Vector3(offset, Depth);
        shadow.Transform.LocalRotation = Quaternion.Identity;
        return Object.AddChild(shadow);
    }
}
