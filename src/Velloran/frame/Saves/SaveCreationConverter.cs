using System.Reflection;
using Lumvane.Engine.Records;

namespace Lumvane.Architecture;

/// <summary>The serializer that knows every record class of the game, and of the loaded assemblies that build on it.</summary>
public sealed class SaveCreationConverter : RecordSerializer<SaveObject>
{
    private SaveCreationConverter() : base(AppDomain.CurrentDomain.GetAssemblies().Where(CanHoldRecords).SelectMany(a => a.GetTypes()))
    {
    }

    public static SaveCreationConverter Instance => field ??= new();

    private static bool CanHoldRecords(Assembly assembly)
    {
        var game = typeof(SaveObject).Assembly;
        return assembly == game || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == game.FullName);
    }
}
