namespace Drennick.Engine;

/// <summary>Shared data, such as a mesh, a picture or a table; copies of an object go on sharing it.</summary>
public abstract class Asset : Entity
{
    public override string Name { get; set; } = "";

    /// <summary>Its path in a pack, without the extension; none for an asset made in code or kept inside a template.</summary>
    public string? PackPath { get; set; }

    /// <summary>What the graphics device keeps for this asset.</summary>
    public object? DeviceCopy { get; set; }

    private protected override void Dismantle()
    {
        if (DeviceCopy is not null) Runtime.Platform.Graphics?.Release(this);
    }
}
