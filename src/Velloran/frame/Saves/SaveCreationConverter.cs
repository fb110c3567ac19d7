using System.Reflection;
using Lumvane.Engine.Records;

namespace Lumvane.Architecture;

/// <summary>The serializer that knows every record class of the game, and of the loaded assemblies that build on it.</summary>
public sealed class SaveCreationConverter : RecordSerializer<SaveObject>
{
    private SaveCreationConverter() : base(AppDomain.CurrentDomain.GetAssemblies().Where(CanHoldRecords).SelectMany(a => a.GetTypes()))
    {
    }

    private static readonly Lazy<SaveCreationConverter> Made = new(() => new());
    private static Task? _prepared;

    public static SaveCreationConverter Instance => Made.Value;

    /// <summary>Has a worker thread make the serializer and work out every record class while the loading screen shows.</summary>
    public static void PrepareAhead() => _prepared ??= Task.Run(() => Instance.Prepare());

    private static bool CanHoldRecords(Assembly assembly)
    {
        var game = typeof(SaveObject).Assembly;
        return assembly == game || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == game.FullName);
    }
}
