using System.Globalization;
using System.Reflection;

namespace Lumvane.Velloran.DebugTools;

/// <summary>One console command: its function, the line that "help" prints for it, and whether it takes the words of the line.</summary>
public sealed record CommandMethodInfo(MethodInfo Method, string Description, int ParamsCount) : IComparable<CommandMethodInfo>
{
    public int CompareTo(CommandMethodInfo? other) =>
        string.Compare(Description, other?.Description, CultureInfo.InvariantCulture, CompareOptions.None);
}
