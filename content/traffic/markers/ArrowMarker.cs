namespace Drennick.Content.Traffic;

/// <summary>The arrow that points down at a car which a mission counts.</summary>
static class ArrowMarker
{
    public static SceneObject Template()
    {
        var outline = Outline.Rounded(Outline.Symmetric(new(0, 0), new(0.5f, 0.56f), new(0.2f, 0.56f), new(0.2f, 1)), 0.04f, 1);
        Shape arrow =
        [
            Shape.Extrude(outline, 0.16f, 0.04f, 1)
                .Painted((at, _) => Paint.Lerp(Paint.Lamp(0xFFB400, 0.4f), Paint.Lamp(0xFFF23C, 0.45f), at.Y)),

            // A dark rim keeps it apart from snow and from a bright sky.
            Shape.Card(outline.Grown(0.055f)).TwoSided().Painted(Paint.Matte(0x11151C)),
        ];

        var root = new SceneObject("arrow");
        var pointer = root.AddChild("pointer");
        pointer.Add(new MeshRenderer(arrow.ToMesh(), Materials.Surface("MissionArrow", "MATTE")));
        root.Add(new MissionArrow { pointer = pointer.Transform });
        return root;
    }
}
