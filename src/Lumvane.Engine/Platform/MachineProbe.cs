/*
 * Finds the names of the machine and its processor by asking whichever source the running system
 * offers: files on Linux, the registry on Windows, sysctl on macOS. Each lookup runs inside Ask,
 * which turns the expected failures into null, and Tidy then turns null or blank into the fallback
 * word. Nothing is cached, so every read of Model or Processor asks the system again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lumvane.Engine;

/// <summary>The names that the system gives the machine and its processor, for the debug tools; "unknown" where it gives none.</summary>
public static partial class MachineProbe
{
    public const string Unknown = "unknown";

    const string DmiFolder = "/sys/devices/virtual/dmi/id/";

    /// <summary>The maker and the model of the machine, such as "LENOVO 20XW".</summary>
    public static string Model => Tidy(Ask(() =>
        OperatingSystem.IsLinux() ? Join(ReadLine(DmiFolder + "sys_vendor"), ReadLine(DmiFolder + "product_name"))
        : OperatingSystem.IsWindows() ? Join(Registry(BiosKey, "SystemManufacturer"), Registry(BiosKey, "SystemProductName"))
        : OperatingSystem.IsMacOS() ? SystemControl("hw.model")
        : null));

    /// <summary>The processor's own name, such as "AMD Ryzen 7 5800X 8-Core Processor".</summary>
    public static string Processor => Tidy(Ask(() =>
        OperatingSystem.IsLinux() ? ProcessorOf(ReadAll("/proc/cpuinfo"))
        : OperatingSystem.IsWindows() ? Registry(@"HARDWARE\DESCRIPTION\System\CentralProcessor\0", "ProcessorNameString")
        : OperatingSystem.IsMacOS() ? SystemControl("machdep.cpu.brand_string")
        : null));

    const string BiosKey = @"HARDWARE\DESCRIPTION\System\BIOS";

    /// <summary>The processor's name in a Linux processor table: x86 names it, other kinds name their board or model instead.</summary>
    public static string? ProcessorOf(string? table)
    {
        if (table is null)
            return null;

        // Keys stand in order of preference and form the outer loop, so "model name" on the last
        // line still beats "Processor" on the first.
        foreach (string key in (string[])["model name", "Hardware", "cpu model", "Processor"])
        {
            foreach (string line in table.Split('\n'))
            {
                int colon = line.IndexOf(':');
                // Trimming drops the tab before the colon: "model name\t: Fast 8" gives "Fast 8".
                // Only a whole key matches, so "model : 33" is passed over. Blank lines have no
                // colon (-1), and an empty value lets the search go on.
                if (colon > 0 && line[..colon].Trim() == key && line[(colon + 1)..].Trim() is { Length: > 0 } value)
                    return value;
            }
        }

        return null;
    }

    /// <summary>
    /// Only the failures listed here count as "no answer"; any other exception reaches the reader
    /// of the property.
    /// </summary>
    static string? Ask(Func<string?> find)
    {
        try
        {
            return find();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or System.Security.SecurityException)
        {
            return null;
        }
    }

    /// <summary>
    /// Also closes up runs of spaces: "Fast   8  Core" becomes "Fast 8 Core".
    /// </summary>
    static string Tidy(string? name) => string.IsNullOrWhiteSpace(name) ? Unknown : string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Either name may be missing. A model that already begins with its maker stands alone: "ACME"
    /// and "Acme 5" give "Acme 5", while "ACME" and "X5" give "ACME X5".
    /// </summary>
    static string? Join(string? maker, string? model) =>
        maker is null ? model : model is null ? maker : model.StartsWith(maker, StringComparison.OrdinalIgnoreCase) ? model : $"{maker} {model}";

    static string? ReadAll(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    static string? ReadLine(string path) => ReadAll(path)?.Trim();

    /// <summary>
    /// A missing key, a missing value and a value that is not text all give null.
    /// </summary>
    static string? Registry(string key, string name) =>
        OperatingSystem.IsWindows() ? Microsoft.Win32.Registry.LocalMachine.OpenSubKey(key)?.GetValue(name) as string : null;

    static string? SystemControl(string name)
    {
        nint length = 0;
        // The first call passes no buffer and only learns the length; the second fills a buffer of
        // that size. Zero means success in both.
        if (SysCtlByName(name, null, ref length, 0, 0) != 0 || length <= 0)
            return null;

        var value = new byte[length];
        return SysCtlByName(name, value, ref length, 0, 0) == 0 ? Encoding.UTF8.GetString(value, 0, (int)length).TrimEnd('\0') : null;
    }

    /// <summary>
    /// The last two arguments would set a new value; zeros make the call a plain read.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SysCtlByName(string name, [Out] byte[]? value, ref nint length, nint newValue, nint newLength);
}
