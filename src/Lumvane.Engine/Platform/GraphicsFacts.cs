namespace Lumvane.Engine;

/// <summary>
/// What draws the picture, for the debug tools. A figure that the driver does not give is none: it is never guessed.
/// </summary>
/// <param name="Device">The graphics device, as its driver names it.</param>
/// <param name="Interface">The graphics interface and its version.</param>
/// <param name="Software">Whether the processor does the drawing, so that there is no graphics card to measure.</param>
/// <param name="MaxTextureSize">The side of the largest texture, in pixels.</param>
/// <param name="MemoryMegabytes">The graphics card's own memory.</param>
public sealed record GraphicsFacts(string Device, string Interface, bool Software, int? MaxTextureSize = null, long? MemoryMegabytes = null)
{
    public const string SoftwareName = "software";

    /// <summary>Drawing in the processor's memory, with no graphics interface at all.</summary>
    public static GraphicsFacts Processor { get; } = new(SoftwareName, SoftwareName, Software: true);

    /// <summary>What to say for a figure that is missing.</summary>
    public string Missing => Software ? SoftwareName : MachineProbe.Unknown;
}
