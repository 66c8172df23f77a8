namespace Drennick.Engine;

/// <summary>A texture that is drawn into; unlike a picture's, its first row is the bottom one.</summary>
public sealed class RenderTarget : Texture
{
    // A temporary that nobody has asked for in this many frames is of a size that the window no longer has.
    const int FramesKept = 30;

    static readonly List<(RenderTarget Target, int Frame)> temporaries = [];

    public RenderTarget(int width, int height, int depthBits = 0, bool isCube = false)
        : base(Math.Max(width, 1), Math.Max(height, 1), [])
    {
        (DepthBits, IsCube) = (depthBits, isCube);
        (Filter, Repeats) = (Filtering.Bilinear, false);
    }

    /// <summary>The least precision of its depth buffer; 0 for none.</summary>
    public int DepthBits { get; }

    /// <summary>Six square faces, in the order +x, -x, +y, -y, +z, -z.</summary>
    public bool IsCube { get; }

    /// <summary>Lends a bilinear target without depth from the pool; its content is undefined.</summary>
    public static RenderTarget Borrow(int width, int height)
    {
        for (var i = 0; i < temporaries.Count; i++)
        {
            var target = temporaries[i].Target;
            if (target.Width != Math.Max(width, 1) || target.Height != Math.Max(height, 1)) continue;
            temporaries.RemoveAt(i);
            return target;
        }
        return new(width, height);
    }

    /// <summary>Gives a borrowed target back to the pool.</summary>
    public void GiveBack() => temporaries.Add((this, Clock.FrameCount));

    internal static void DropIdleTemporaries()
    {
        for (var i = temporaries.Count - 1; i >= 0; i--)
        {
            if (Clock.FrameCount - temporaries[i].Frame <= FramesKept) continue;
            temporaries[i].Target.DestroyNow();
            temporaries.RemoveAt(i);
        }
    }
}
