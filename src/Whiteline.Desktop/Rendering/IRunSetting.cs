namespace Whiteline.Desktop.Rendering;

/// <summary>
/// A setting of a draw that may change along a large mesh, whose triangles lie in runs of their own bounds: a street is
/// lit by a rider's tail lamp only where the rider is.
/// </summary>
internal interface IRunSetting
{
    /// <summary>
    /// What the draw as a whole was set up with. Setting it again would cost a software rasteriser a new state in every
    /// tile that the mesh covers.
    /// </summary>
    int Given { get; }

    /// <summary>What a run needs, by its bounds in the world.</summary>
    int For(Bounds run);

    /// <summary>Sets what the runs that follow are drawn with.</summary>
    void Apply(int value);
}

/// <summary>For a draw that changes nothing along a mesh.</summary>
internal readonly struct SameForEveryRun : IRunSetting
{
    public int Given => 0;

    public int For(Bounds run) => 0;

    public void Apply(int value) { }
}
