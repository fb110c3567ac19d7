/*
 * Fills two parallel columns, names and values, with facts about the host and with memory figures.
 * Init writes the fixed facts once and keeps the value labels of the six memory rows;
 * UpdateEverySecond then rewrites just those six. It therefore needs Init to have run, as the
 * label fields are null before that. Row makes each pair of labels, and Readable turns byte counts
 * into text.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumvane.Velloran.DebugTools;

/// <summary>The machine, the screen and the memory, the last refreshed every second.</summary>
public sealed class SystemInfoTab : BaseDebugTab
{
    const long Megabyte = 1024 * 1024;
    /// <summary>
    /// Indexed by the power of 1024 less one: K is at 0 and M at 1. The largest long has exponent 6
    /// and so reaches E.
    /// </summary>
    const string Units = "KMGTPEZY";

    public SceneObject GroupForNames = null!;
    public SceneObject GroupForValues = null!;
    Label _totalAlloc = null!;
    Label _totalReserved = null!;
    Label _unusedReserved = null!;
    Label _monoHeap = null!;
    Label _monoUsed = null!;
    Label _tempAllocator = null!;

    public override string Name => "SysInfo";

    public override void Init(DebugWindow window)
    {
        // Row reaches CreateLabel through this field, so it has to be set before the first row.
        _debugWnd = window;
        var memory = GC.GetGCMemoryInfo();
        var graphics = App.Host.Graphics;
        Row("Model", App.Host.DeviceModel);
        Row("CPU", App.Host.Processor);
        Row("CPUCores", Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture));
        Row("RAM", (memory.TotalAvailableMemoryBytes / Megabyte).ToString(CultureInfo.InvariantCulture) + " MB");
        Row("GPU", graphics.Device);
        Row("GPUMemory", graphics.MemoryMegabytes is { } megabytes ? megabytes.ToString(CultureInfo.InvariantCulture) + " MB" : graphics.Missing);
        Row("MaxTexture", graphics.MaxTextureSize?.ToString(CultureInfo.InvariantCulture) ?? graphics.Missing);
        Row("GAPI", graphics.Interface);
        Row("OS", RuntimeInformation.OSDescription);
        Row("Resolution", string.Create(CultureInfo.InvariantCulture, $"{Display.Width} x {Display.Height} @ {Display.RefreshRate}Hz"));
        _totalAlloc = Row("TotalAlloc", "");
        _totalReserved = Row("TotalReserved", "");
        _unusedReserved = Row("UnusedReserved", "");
        _monoHeap = Row("MonoHeap", "");
        _monoUsed = Row("MonoUsed", "");
        _tempAllocator = Row("TempAllocator", "");
        base.Init(window);
    }

    public override void UpdateEverySecond()
    {
        // Describes the last collection, so the figures read from it stand still between
        // collections.
        var memory = GC.GetGCMemoryInfo();
        // Counts all allocation since the process started, so it doesn't fall when memory is
        // collected.
        _totalAlloc.Text = Readable(GC.GetTotalAllocatedBytes());
        _totalReserved.Text = Readable(memory.TotalCommittedBytes);
        _unusedReserved.Text = Readable(Math.Max(0, memory.TotalCommittedBytes - memory.HeapSizeBytes));
        _monoHeap.Text = Readable(memory.HeapSizeBytes);
        _monoUsed.Text = Readable(GC.GetTotalMemory(forceFullCollection: false));

        // Short-lived allocations are what the youngest generation holds.
        _tempAllocator.Text = Readable(memory.GenerationInfo.Length > 0 ? memory.GenerationInfo[0].SizeAfterBytes : 0);
    }

    /// <summary>A byte count as people read it: 512 B, 1 KB, 1.5 KB.</summary>
    public static string Readable(long bytes)
    {
        // Smaller counts leave here, since an exponent of 0 would index Units at -1.
        if (bytes < 1024)
            return string.Format(CultureInfo.InvariantCulture, "{0} {1}", bytes, "B");

        // For 5,767,168 bytes the ratio of logarithms is about 2.25, cut to 2; dividing by 2^20
        // gives 5.5 and Units[1] is M, hence "5.5 MB".
        int exponent = (int)(MathF.Log(bytes) / MathF.Log(1024));
        float scaled = bytes / MathF.Pow(2, 10 * exponent);
        return string.Format(CultureInfo.InvariantCulture, "{0:##.##} {1}{2}", scaled, Units[exponent - 1], "B");
    }

    /// <summary>
    /// Adds one label to both columns, which keeps a name level with its value, and returns the
    /// value's label for later refreshes.
    /// </summary>
    Label Row(string name, string value)
    {
        Label(GroupForNames, name);
        return Label(GroupForValues, value);
    }

    Label Label(SceneObject group, string text)
    {
        var label = _debugWnd.CreateLabel(group).Require<Label>();
        label.Text = text;
        label.Alignment = TextAlignment.Left;
        return label;
    }
}
